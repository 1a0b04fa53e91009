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
    private const int QueueStep = 1000;

    private ulong[] keys = new ulong[1024];
    private int[] slots = new int[1024];
    private int count;

    public void Clear() => count = 0;

    public void Add(Renderer renderer, int slot, in Rect view)
    {
        if (count == keys.Length)
        {
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref slots, count * 2);
        }

        var group = renderer.Group;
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
        keys.AsSpan(0, count).Sort();
        for (var i = 0; i < count; i++)
            slots[i] = (int)(keys[i] & (1 << IndexBits) - 1);
        return slots.AsSpan(0, count);
    }

    private static ulong Append(ulong key, int value, int bits) => key << bits | (uint)Math.Clamp(value, 0, (1 << bits) - 1);

    private static ulong AppendSigned(ulong key, int value, int bits) => Append(key, value + (1 << bits - 1), bits);
}
