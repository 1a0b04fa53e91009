namespace Holdout.Engine;

/// <summary>A picture that quads are cut from. The engine only describes it; the host holds what the graphics card needs.</summary>
public abstract class Texture(string name, int width, int height)
{
    /// <summary>A plain white picture for untextured quads.</summary>
    public static readonly Texture White = new PixelTexture("White", 1, 1, [255, 255, 255, 255]);

    private GreyTexture? grey;

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The same picture without its colours.</summary>
    public Texture Grey => grey ??= new GreyTexture(this);
}

/// <summary>A straight-alpha PNG file, which the host decodes.</summary>
public sealed class FileTexture(string path, int width, int height) : Texture(System.IO.Path.GetFileName(path), width, height)
{
    public string Path { get; } = path;
}

public sealed class GreyTexture(Texture source) : Texture(source.Name + " (grey)", source.Width, source.Height)
{
    public Texture Source { get; } = source;
}

/// <summary>Premultiplied RGBA bytes, top row first, that may change while the game runs.</summary>
public sealed class PixelTexture(string name, int width, int height, byte[] pixels) : Texture(name, width, height)
{
    private int firstChanged = int.MaxValue;
    private int lastChanged = -1;

    public byte[] Pixels { get; } = pixels;

    public void MarkChanged(int top, int rows) =>
        (firstChanged, lastChanged) = (Math.Min(firstChanged, top), Math.Max(lastChanged, top + rows - 1));

    /// <summary>The rows that changed since the host last asked.</summary>
    public (int Top, int Rows) TakeChanges()
    {
        var changes = lastChanged < 0 ? (0, 0) : (firstChanged, lastChanged - firstChanged + 1);
        (firstChanged, lastChanged) = (int.MaxValue, -1);
        return changes;
    }
}

/// <summary>A picture that a camera draws into in place of the screen.</summary>
public sealed class RenderTexture(int width, int height) : Texture("Render texture", width, height)
{
    /// <summary>Tells the host that it may free the picture.</summary>
    public bool IsReleased { get; private set; }

    public void Release() => IsReleased = true;
}
