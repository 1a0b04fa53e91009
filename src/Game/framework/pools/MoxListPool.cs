/*
 * Keeps one pool per element type; Push empties the list, so copy out what is still needed.
 */
namespace Holdout.Game.Framework;

/// <summary>Temporary lists, handed out empty.</summary>
public static class MoxListPool<T>
{
    private static readonly MoxObjPool<List<T>> m_Pools = new(null, list => list.Clear());

    public static List<T> Pop() => m_Pools.Pop();

    public static void Push(List<T>? list) => m_Pools.Push(list);
}
