/*
 * Finds pools by prefab name and moves objects in and out of them. TakeOut makes a missing pool on
 * demand, PreInitPool makes one filled ahead of use, and PutBack finds the pool again from the
 * object's name. Prefabs of the same name therefore share the first one's pool, and an object must
 * keep its name while it is out.
 */
namespace Holdout.Game.Framework;

/// <summary>One <see cref="ObjectPool"/> for each template name.</summary>
public sealed class MoxObjPoolMgr : SceneSingleton<MoxObjPoolMgr>
{
    private const string HolderName = "[ObjPools]";

    private static SceneObject? m_PoolsHolder;

    private readonly Dictionary<string, ObjectPool> m_PoolDic = [];

    public static SceneObject? LoadPrefab(string path) => MoxResMgr.Instance.Load<SceneObject>(path);

    public void PreInitPool(string prefabPath, int initCount) => PreInitPool(LoadPrefab(prefabPath), initCount);

    /// <summary>
    /// An existing pool is left as it is, whatever initCount asks for.
    /// </summary>
    public void PreInitPool(SceneObject? prefab, int initCount)
    {
        if (GetPool(prefab?.Name) is null)
            CreateNewPool(prefab, preInit: true, initCount);
    }

    public SceneObject? TakeOut(string prefabPath) => TakeOut(LoadPrefab(prefabPath));

    public SceneObject? TakeOut(SceneObject? prefab) =>
        prefab is null ? null : (GetPool(prefab.Name) ?? CreateNewPool(prefab, preInit: false, 0))?.Pop();

    /// <summary>
    /// A given objName takes precedence over the object's name. The copy suffix is cut off, so a
    /// copy of Slime goes back to the pool Slime. Without such a pool the result is false.
    /// </summary>
    public bool PutBack(SceneObject? obj, string? objName = null)
    {
        var name = objName ?? obj?.Name ?? "";
        if (name.EndsWith(SceneObject.CopySuffix, StringComparison.Ordinal))
            name = name[..^SceneObject.CopySuffix.Length];
        return GetPool(name)?.Push(obj) ?? false;
    }

    public ObjectPool? GetPool(string? prefabName) => m_PoolDic.GetValueOrDefault(prefabName ?? "");

    public ObjectPool? CreateNewPool(SceneObject? prefab, bool preInit, int preInitCount)
    {
        if (prefab is null)
        {
            Debuger.Log("ObjPoolManager : CreateNewPool() : prefab is null!");
            return null;
        }

        var idleParent = new SceneObject("pool_" + prefab.Name, m_PoolsHolder?.Transform).Transform;
        // Assigning replaces a pool of the same name, so look for one with GetPool first, as the
        // callers here do.
        var pool = m_PoolDic[prefab.Name] = new ObjectPool(prefab, increaseCount: 1, idleParent, maxCount: 0);
        if (preInit)
            pool.Alloc(preInitCount);
        return pool;
    }

    public void Clear()
    {
        foreach (var pool in m_PoolDic.Values)
            pool.Clear(deleteHolderObject: false);
        m_PoolDic.Clear();
    }

    protected override void OnInit()
    {
        // Reuses a holder already in the scene, so a new manager does not add a second one.
        m_PoolsHolder = Scene.Find(HolderName) ?? new SceneObject(HolderName);
        Object.HiddenFromListings = true;
    }
}
