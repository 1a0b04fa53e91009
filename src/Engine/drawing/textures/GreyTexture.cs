namespace Holdout.Engine;

/// <summary>An area of another texture without its colours, which the host works out from the full-size texels.</summary>
public sealed class GreyTexture : Texture
{
    public GreyTexture(Texture source) : this(source, 0, 0, source.Width, source.Height) { }

    public GreyTexture(Texture source, int left, int top, int width, int height) : base(source.Name + " (grey)", width, height)
        => (Source, Left, Top) = (source, left, top);

    public Texture Source { get; }

    /// <summary>Where the area starts in the source, in texels from its top left.</summary>
    public int Left { get; }

    public int Top { get; }
}
