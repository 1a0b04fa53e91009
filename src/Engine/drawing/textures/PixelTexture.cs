using System.Drawing;
using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>Premultiplied RGBA bytes, top row first, that may change while the game runs.</summary>
public sealed class PixelTexture(string name, int width, int height, byte[] pixels) : Texture(name, width, height)
{
    private const int MostChanges = 256;

    private readonly List<Rectangle> changes = [];

    public byte[] Pixels { get; } = pixels;

    /// <summary>How many rows from the top hold anything, so that a host need not copy the rest.</summary>
    public int UsedRows { get; internal set; } = height;

    /// <summary>The areas that changed since the host last took them; it copies only those.</summary>
    public ReadOnlySpan<Rectangle> Changes => CollectionsMarshal.AsSpan(changes);

    public void MarkChanged(Rectangle area)
    {
        // A host that doesn't draw, or hasn't for long, is left one area that covers them all.
        if (changes.Count == MostChanges)
        {
            var all = changes[0];
            foreach (var changed in changes)
                all = Rectangle.Union(all, changed);
            changes.Clear();
            changes.Add(all);
        }

        changes.Add(area);
        UsedRows = Math.Max(UsedRows, area.Bottom);
    }

    /// <summary>Tells that the host's copy is up to date.</summary>
    public void ForgetChanges() => changes.Clear();
}
