/*
 * Hands out pooled objects by prefab path and leaves the storing to a PoolRegistry whose holder is
 * this manager's own transform. TakeOut and PreInitPool both go through PoolOf, which looks a pool
 * up by the path's hash and loads the prefab only when none is registered. The registry then marks
 * each object taken out with its pool's id, and PutBack relies on that mark rather than on the
 * path.
 */
using Pool = Holdout.Game.ObjPool.Core.MoxObjPool<Holdout.Game.Framework.MoxPoolObj>;

namespace Holdout.Game.Framework;

/// <summary>One pool of poolable components for each template path.</summary>
public sealed class MoxPoolMgr : SceneSingleton<MoxPoolMgr>
{
    private PoolRegistry pools = null!;

    /// <summary>
    /// .NET seeds string hashes per process, so an id holds for the current run only and must not
    /// be stored.
    /// </summary>
    public static int GeneratePoolId(string? prefabPath) =>
        prefabPath?.GetHashCode() ?? throw new ArgumentException("PoolManager : GeneratePoolId() : prefabPath == null!");

    public static SceneObject? LoadPrefab(string path) => MoxResMgr.Instance.Load<SceneObject>(path);

    public void PreInitPool(string prefabPath) => PoolOf(prefabPath, preInit: true);

    public MoxPoolObj? TakeOut(string prefabPath) =>
        pools.TakeOut(GeneratePoolId(prefabPath), PoolOf(prefabPath, preInit: false));

    public bool PutBack(MoxPoolObj? obj) => pools.PutBack(obj);

    public Pool? GetPool(int poolId) => pools.Get(poolId);

    /// <summary>
    /// The sizes are read from the component on the prefab itself. A failure is logged and
    /// registers nothing, so the next request for the path loads again.
    /// </summary>
    public Pool? CreateNewPool(int poolId, string prefabPath, bool preInit)
    {
        var prefab = LoadPrefab(prefabPath);
        if (prefab?.Get<MoxPoolObj>() is { } sizes)
            return pools.Create(poolId, prefab, sizes, preInit);
        Debuger.Log(prefab is null
            ? $"PoolManager : CreateNewPool() : prefab is null! prefabPath = {prefabPath}"
            : $"PoolManager : CreateNewPool() : IPoolObject script is null! prefabPath = {prefabPath}");
        return null;
    }

    public void Clear() => pools.Clear(deleteHolderObjects: false);

    protected override void OnInit() => pools = new PoolRegistry(Transform);

    private Pool? PoolOf(string prefabPath, bool preInit)
    {
        var poolId = GeneratePoolId(prefabPath);
        // The preInit flag counts only when the pool is built here; an existing pool gets no extra
        // copies.
        return GetPool(poolId) ?? CreateNewPool(poolId, prefabPath, preInit);
    }
}
