namespace Holdout.Engine;

/// <summary>
/// How the bake tool lays sprites out on a page, which the game relies on to cut one out. The bake tool compiles this very
/// file, which is why it is internal and uses nothing else of the engine.
/// </summary>
internal static class AtlasCells
{
    /// <summary>
    /// The texels of padding around each sprite, and the step that cells are aligned to: one texel of the smallest mipmap
    /// that is drawn, so that neighbours never mix.
    /// </summary>
    public const int Padding = 4;

    /// <summary>The start of the cell around a sprite that starts at <paramref name="first"/>, along one side.</summary>
    public static int Start(int first) => (first - Padding) / Padding * Padding;

    /// <summary>The end of the cell around a sprite that ends before <paramref name="last"/>, along one side.</summary>
    public static int End(int last) => (last + 2 * Padding - 1) / Padding * Padding;
}
