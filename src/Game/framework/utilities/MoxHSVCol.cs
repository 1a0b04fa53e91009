/*
 * Converts a Color to hue, saturation and value and back, so that Lerp can blend in that space.
 * colorAddition is carried and blended too, but ToColor does not use it.
 */
namespace Holdout.Game.Framework;

/// <summary>A colour as hue, saturation and value, each from 0 to 1.</summary>
public readonly record struct MoxHSVCol
{
    public readonly float H;
    public readonly float S;
    public readonly float V;
    public readonly float colorAddition;

    public MoxHSVCol(float h, float s, float v, float addition = 0) =>
        (H, S, V, colorAddition) = (Maths.Clamp01(h), Maths.Clamp01(s), Maths.Clamp01(v), Maths.Clamp01(addition));

    public MoxHSVCol(Color color)
    {
        var (r, g, b, _) = color;
        V = Math.Max(r, Math.Max(g, b));
        var chroma = V - Math.Min(r, Math.Min(g, b));
        // Greys and black stop here with hue and saturation 0, which also avoids dividing by zero.
        if (chroma <= 0)
            return;
        // Adding 6 wraps negatives: magenta (1, 0, 1) gives -1, then 5, so H is 5/6.
        var sextant = V == r ? (g - b) / chroma : V == g ? 2 + (b - r) / chroma : 4 + (r - g) / chroma;
        (H, S) = ((sextant + 6) % 6 / 6, chroma / V);
    }

    public static MoxHSVCol Lerp(MoxHSVCol a, MoxHSVCol b, float t) =>
        new(Maths.Lerp(a.H, b.H, t), Maths.Lerp(a.S, b.S, t), Maths.Lerp(a.V, b.V, t),
            Maths.Lerp(a.colorAddition, b.colorAddition, t));

    public Color ToColor() => new(Channel(5), Channel(3), Channel(1));

    /// <summary>
    /// For pure green, H = 1/3, shifts 5, 3 and 1 give sextants 1, 5 and 3, and so channels 0, 1
    /// and 0.
    /// </summary>
    private float Channel(int shift)
    {
        var sextant = (shift + H * 6) % 6;
        return V - V * S * Maths.Clamp01(Math.Min(sextant, 4 - sextant));
    }
}
