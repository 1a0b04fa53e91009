/*
 * Holds the pools by id and gives every object it hands out a context with that id and a delegate
 * for its return. PutBack finds the pool through this context, so it needs no path or pool from
 * the caller.
 */
using Pool = Holdout.Game.ObjPool.Core.MoxObjPool<Holdout.Game.Framework.MoxPoolObj>;

namespace Holdout.Game.Framework;

/// <summary>Pools of poolable components by id, with their idle copies under one holder.</summary>
internal sealed class PoolRegistry(Transform holder)
{
    private readonly Dictionary<int, Pool> m_PoolsDic = [];

    public Pool? Get(int poolId) => m_PoolsDic.GetValueOrDefault(poolId);

    public Pool Create(int poolId, SceneObject prefab, MoxPoolObj sizes, bool preInit)
    {
        var idleParent = new SceneObject("pool_" + prefab.Name, holder).Transform;
        var pool = m_PoolsDic[poolId] = new Pool(prefab, sizes.IncreaseCountInPool, idleParent, sizes.MaxCountInPool);
        if (preInit)
            pool.Alloc(sizes.PreInitCountInPool);
        return pool;
    }

    public MoxPoolObj? TakeOut(int poolId, Pool? pool)
    {
        if (pool?.Pop() is not { } obj)
            return null;
        // The context is made on the first trip and reused later; only its two values are set
        // again.
        obj.poolContext ??= new PoolContext();
        (obj.poolContext.poolId, obj.poolContext.putback) = (poolId, PutBack);
        return obj;
    }

    public bool PutBack(MoxPoolObj? obj)
    {
        // Push refuses an object that is not in use, so returning it twice gives false the second
        // time and leaves the context alone.
        if (obj?.poolContext is not { } context || Get(context.poolId)?.Push(obj) != true)
            return false;
        context.putback = null;
        return true;
    }

    public void PutBackAll()
    {
        // PushAll goes straight to the pool and bypasses PutBack, so the callback has to clear the
        // delegate.
        foreach (var pool in m_PoolsDic.Values)
            pool.PushAll(obj => obj.poolContext?.putback = null);
    }

    public void Clear(bool deleteHolderObjects)
    {
        foreach (var pool in m_PoolsDic.Values)
            pool.Clear(deleteHolderObjects);
        m_PoolsDic.Clear();
    }
}
