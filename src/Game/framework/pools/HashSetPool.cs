/*
 * Keeps one pool per element type and empties a set on Push, so its user must let go of it then.
 */
namespace Holdout.Game.Framework;

/// <summary>Temporary sets, handed out empty.</summary>
public static class HashSetPool<T>
{
    private static readonly MoxObjPool<HashSet<T>> m_Pools = new(null, set => set.Clear());

    public static HashSet<T> Pop() => m_Pools.Pop();

    public static void Push(HashSet<T>? set) => m_Pools.Push(set);
}
