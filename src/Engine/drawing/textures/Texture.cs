namespace Holdout.Engine;

/// <summary>
/// A picture that quads are cut from. The engine only describes it; the host holds what the graphics card needs.
/// </summary>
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
