namespace Holdout.Engine;

/// <summary>Sorts one camera's renderers by packing all that decides their order into one number each.</summary>
internal sealed class DrawOrder
{
    private const int LayerBits = 4;
    private const int OrderBits = 13;
    private const int QueueBits = 4;
    private const int HeightBits = 16;
    private const int InnerOrderBits = 7;
    private const int IndexBits = 20;
    private const int DigitBits = 11;
    private const int QueueStep = 1000;

    private ulong[] keys = new ulong[1024];
    private ulong[] spare = new ulong[1024];
    private int[] slots = new int[1024];
    private int count;

    public void Clear() => count = 0;

    public void Add(Renderer renderer, int slot, in Rect view)
    {
        if (count == keys.Length)
        {
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref spare, count * 2);
            Array.Resize(ref slots, count * 2);
        }

        var group = renderer.Group?.SortingLayer >= renderer.SortingLayer ? renderer.Group : null;
        var y = (group?.Transform ?? renderer.Transform).Position.Y;

        // Heights are told apart from one view below the screen to one above it.
        var fromTop = (view.Y + 2 * view.Height - y) / (3 * view.Height);
        var key = Append(0, group?.SortingLayer ?? renderer.SortingLayer, LayerBits);
        key = AppendSigned(key, group?.SortingOrder ?? renderer.SortingOrder, OrderBits);
        key = Append(key, (renderer.Material?.RenderQueue ?? 0) / QueueStep, QueueBits);
        key = Append(key, (int)(fromTop * (1 << HeightBits)), HeightBits);
        key = AppendSigned(key, group is null ? 0 : renderer.SortingOrder, InnerOrderBits);
        keys[count++] = Append(key, slot, IndexBits);
    }

    /// <summary>The slots of the renderers, back to front.</summary>
    public ReadOnlySpan<int> Sort()
    {
        // The keys arrive in slot order, so a stable pass for each digit above the slot sorts them in linear time.
        for (var shift = IndexBits; shift < 64; shift += DigitBits)
            SortByDigit(shift);
        for (var i = 0; i < count; i++)
            slots[i] = (int)(keys[i] & (1 << IndexBits) - 1);
        return slots.AsSpan(0, count);
    }

    private void SortByDigit(int shift)
    {
        const ulong mask = (1 << DigitBits) - 1;
        Span<int> starts = stackalloc int[1 << DigitBits];
        foreach (var key in keys.AsSpan(0, count))
            starts[(int)(key >> shift & mask)]++;
        var total = 0;
        foreach (ref var start in starts)
            (start, total) = (total, total + start);
        foreach (var key in keys.AsSpan(0, count))
            spare[starts[(int)(key >> shift & mask)]++] = key;
        (keys, spare) = (spare, keys);
    }

    private static ulong Append(ulong key, int value, int bits) => key << bits | (uint)Math.Clamp(value, 0, (1 << bits) - 1);

    private static ulong AppendSigned(ulong key, int value, int bits) => Append(key, value + (1 << bits - 1), bits);
}
