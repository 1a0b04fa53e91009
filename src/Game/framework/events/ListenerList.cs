namespace Holdout.Game.Framework;

/// <summary>
/// One event's listeners in the order they were added. Every live enemy and pickup is in such a list, so leaving it
/// takes constant time.
/// </summary>
internal sealed class ListenerList
{
    private readonly LinkedList<Entry> order = new();
    private readonly Dictionary<Delegate, LinkedListNode<Entry>> newest = [];
    private readonly Stack<LinkedListNode<Entry>> spareNodes = new();

    public int Count => order.Count;
    public Type? Signature => order.First?.Value.Listener.GetType();

    public void Add(Delegate listener)
    {
        var node = spareNodes.Count > 0 ? spareNodes.Pop() : new LinkedListNode<Entry>(default);
        node.Value = new Entry(listener, newest.GetValueOrDefault(listener));
        order.AddLast(node);
        newest[listener] = node;
    }

    /// <summary>Removes the most recent addition of an equal listener.</summary>
    public void Remove(Delegate listener)
    {
        if (!newest.Remove(listener, out var node))
            return;
        if (node.Value.Earlier is { } earlier)
            newest[listener] = earlier;
        order.Remove(node);
        spareNodes.Push(node);
    }

    public void CopyTo(List<Delegate> snapshot)
    {
        foreach (var entry in order)
            snapshot.Add(entry.Listener);
    }

    private readonly record struct Entry(Delegate Listener, LinkedListNode<Entry>? Earlier);
}
