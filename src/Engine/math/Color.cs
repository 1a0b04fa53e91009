/*
 * Colour arithmetic works on straight alpha and never limits its results, so channels may leave 0
 * to 1 until Pack clamps them and multiplies alpha in.
 */
namespace Holdout.Engine;

/// <summary>A straight-alpha colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Yellow = new(1, 0.92f, 0.02f);
    public static readonly Color Cyan = new(0, 1, 1);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>
    /// Unlike Maths.Lerp, t is not held to 0..1, so a value outside it extrapolates.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha too; WithAlpha changes opacity alone.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Premultiplied bytes, red lowest.</summary>
    public uint Pack()
    {
        var alpha = Maths.Clamp01(A);
        // The fourth component is 1, so W becomes alpha itself in bytes: white at alpha 0.5 gives
        // 127.5 four times, which packs as 0x80808080.
        var bytes = Vector4.Clamp(new Vector4(R, G, B, 1), Vector4.Zero, Vector4.One) * (alpha * 255);
        return Round(bytes.X) | Round(bytes.Y) << 8 | Round(bytes.Z) << 16 | Round(bytes.W) << 24;

        // The conversion drops the fraction, so adding a half first rounds to nearest; 255.5 still
        // gives 255.
        static uint Round(float value) => (uint)float.ConvertToIntegerNative<int>(value + 0.5f);
    }
}
