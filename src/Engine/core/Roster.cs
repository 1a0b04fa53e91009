using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>
/// A list in joining order that members may leave at any time, also while it is being walked. Leaving opens a gap in
/// constant time; <see cref="Compact"/> closes the gaps. Each member keeps its own slot number, -1 while outside.
/// </summary>
internal sealed class Roster<T>(Roster<T>.SlotOf slotOf) where T : class
{
    private readonly List<T?> members = [];
    private int gaps;

    public delegate ref int SlotOf(T member);

    /// <summary>The number of slots, gaps included.</summary>
    public int Length => members.Count;

    public int Count => members.Count - gaps;

    public T? this[int slot] => members[slot];

    public void Add(T member)
    {
        ref var slot = ref slotOf(member);
        if (slot >= 0)
            return;
        slot = members.Count;
        members.Add(member);
    }

    public void Remove(T member)
    {
        ref var slot = ref slotOf(member);
        if (slot < 0)
            return;
        members[slot] = null;
        slot = -1;
        gaps++;
    }

    /// <summary>Closes the gaps once they are worth it. Never call it during a walk.</summary>
    public void Compact()
    {
        if (gaps * 8 <= members.Count)
            return;
        var span = CollectionsMarshal.AsSpan(members);
        var kept = 0;
        foreach (var member in span)
        {
            if (member is null)
                continue;
            slotOf(member) = kept;
            span[kept++] = member;
        }

        members.RemoveRange(kept, members.Count - kept);
        gaps = 0;
    }
}
