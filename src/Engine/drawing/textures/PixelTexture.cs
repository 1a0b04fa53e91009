namespace Holdout.Engine;

/// <summary>Premultiplied RGBA bytes, top row first, that may change while the game runs.</summary>
public sealed class PixelTexture(string name, int width, int height, byte[] pixels) : Texture(name, width, height)
{
    private int firstChanged = int.MaxValue;
    private int lastChanged = -1;

    public byte[] Pixels { get; } = pixels;

    /// <summary>How many rows from the top hold anything, so that a host need not copy the rest.</summary>
    public int UsedRows { get; internal set; } = height;

    public void MarkChanged(int top, int rows)
    {
        (firstChanged, lastChanged) = (Math.Min(firstChanged, top), Math.Max(lastChanged, top + rows - 1));
        UsedRows = Math.Max(UsedRows, top + rows);
    }

    /// <summary>The rows that changed since the host last asked.</summary>
    public (int Top, int Rows) TakeChanges()
    {
        var changes = lastChanged < 0 ? (0, 0) : (firstChanged, lastChanged - firstChanged + 1);
        (firstChanged, lastChanged) = (int.MaxValue, -1);
        return changes;
    }
}
