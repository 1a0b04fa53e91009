/*
 * Hands out the object pushed last, or a new one when the stack is empty. The pop action runs on
 * new objects too, and the push action runs before the object is stored.
 */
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
        // Compares with the top object only, so callers must see to it that each object is pushed
        // once per Pop.
        if (m_ObjStack.TryPeek(out var top) && ReferenceEquals(top, obj))
        {
            Log.Error($"CSObjectPool error. Trying to push object that is already in the pool, obj = {obj}");
            return;
        }

        m_OnPush?.Invoke(obj);
        m_ObjStack.Push(obj);
    }
}
