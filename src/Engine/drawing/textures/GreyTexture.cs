namespace Holdout.Engine;

/// <summary>Another texture without its colours, which the host works out.</summary>
public sealed class GreyTexture(Texture source) : Texture(source.Name + " (grey)", source.Width, source.Height)
{
    public Texture Source { get; } = source;
}
