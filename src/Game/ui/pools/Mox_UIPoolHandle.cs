/*
 * Lends out poolable items for one owner and keeps a separate pool for each template, found by the
 * template's hash code. TakeOut and PreInitPool both go through PoolOf, which creates a pool only
 * when the registry has none under that id, so filling one beforehand is optional. The constructor
 * makes the holder object that the registry works under.
 */
using Pool = Holdout.Game.ObjPool.Core.MoxObjPool<Holdout.Game.Framework.MoxPoolObj>;

namespace Holdout.Game.UI;

/// <summary>A window's own pools of poolable items, one for each template.</summary>
public sealed class Mox_UIPoolHandle
{
    private readonly SceneObject m_PoolsHolder;
    private readonly PoolRegistry pools;

    public Mox_UIPoolHandle(Transform? holder)
    {
        m_PoolsHolder = new SceneObject("[UIPoolSet]", holder);
        pools = new PoolRegistry(m_PoolsHolder.Transform);
    }

    /// <summary>
    /// Null throws instead of giving an id, so the methods that accept a null prefab test for it
    /// before they come here.
    /// </summary>
    public static int GeneratePoolId(object? obj) =>
        obj?.GetHashCode() ?? throw new ArgumentException("UIPoolSet : GeneratePoolId() : obj == null!");

    public void PreInitPool(string prefabPath) => PreInitPool(MoxResMgr.Instance.Load<SceneObject>(prefabPath));

    public void PreInitPool(SceneObject? prefab)
    {
        if (prefab is not null)
            PoolOf(prefab, preInit: true);
    }

    public MoxPoolObj? TakeOut(string prefabPath) => TakeOut(MoxResMgr.Instance.Load<SceneObject>(prefabPath));

    public MoxPoolObj? TakeOut(SceneObject? prefab) =>
        prefab is null ? null : pools.TakeOut(GeneratePoolId(prefab), PoolOf(prefab, preInit: false));

    public bool PutBack(MoxPoolObj? obj) => pools.PutBack(obj);

    public void PutBackAll() => pools.PutBackAll();

    public void Clear() => pools.Clear(deleteHolderObjects: true);

    public Pool? GetPool(int poolId) => pools.Get(poolId);

    /// <summary>
    /// The prefab must carry a MoxPoolObj, which also supplies the new pool's settings. Without
    /// one, or with a null prefab, the failure is logged and the result is null.
    /// </summary>
    public Pool? CreateNewPool(int poolId, SceneObject? prefab, bool preInit)
    {
        if (prefab?.Get<MoxPoolObj>() is { } sizes)
            return pools.Create(poolId, prefab, sizes, preInit);
        Debuger.Log(prefab is null
            ? "UIPoolSet : CreateNewPool() : prefab is null!"
            : $"UIPoolSet : CreateNewPool() : IPoolObject script is null! prefab = {prefab}");
        return null;
    }

    /// <summary>
    /// The preInit flag counts only when the pool is first made; a pool already registered is
    /// returned as it stands.
    /// </summary>
    private Pool? PoolOf(SceneObject prefab, bool preInit)
    {
        var poolId = GeneratePoolId(prefab);
        return GetPool(poolId) ?? CreateNewPool(poolId, prefab, preInit);
    }
}
