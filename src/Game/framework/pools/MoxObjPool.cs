namespace Holdout.Game.Framework;

/// <summary>A stack of reusable plain objects.</summary>
public sealed class MoxObjPool<T>(Action<T>? onPop, Action<T>? onPush) where T : class, new()
{
    private readonly Stack<T> m_ObjStack = new();
    private readonly Action<T>? m_OnPop = onPop;
    private readonly Action<T>? m_OnPush = onPush;

    public T Pop()
    {
        var obj = m_ObjStack.Count > 0 ? m_ObjStack.Pop() : new T();
        m_OnPop?.Invoke(obj);
        return obj;
    }

    public void Push(T? obj)
    {
        if (obj is null)
            return;
        if (m_ObjStack.TryPeek(out var top) && ReferenceEquals(top, obj))
        {
            Log.Error($"CSObjectPool error. Trying to push object that is already in the pool, obj = {obj}");
            return;
        }

        m_OnPush?.Invoke(obj);
        m_ObjStack.Push(obj);
    }
}

/// <summary>Temporary lists, handed out empty.</summary>
public static class MoxListPool<T>
{
    private static readonly MoxObjPool<List<T>> m_Pools = new(null, list => list.Clear());

    public static List<T> Pop() => m_Pools.Pop();

    public static void Push(List<T>? list) => m_Pools.Push(list);
}

/// <summary>Temporary sets, handed out empty.</summary>
public static class HashSetPool<T>
{
    private static readonly MoxObjPool<HashSet<T>> m_Pools = new(null, set => set.Clear());

    public static HashSet<T> Pop() => m_Pools.Pop();

    public static void Push(HashSet<T>? set) => m_Pools.Push(set);
}
