using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Holdout.Engine;

/// <summary>A glyph placed along a run of text, in ems with y up.</summary>
internal readonly record struct PlacedGlyph(Typeface Face, ushort Id, Vector2 Offset);

/// <summary>One font file, with what shapes text in it. Faces are shared by the whole process.</summary>
internal sealed class Typeface(SKTypeface face, float enlargement = 1)
{
    /// <summary>Shaping and outlines are worked out at this size and scaled.</summary>
    public const float Em = 512;

    /// <summary>Thai fonts leave room for stacked marks, so their letters look small beside the shipped face's.</summary>
    private const float ThaiEnlargement = 1.12f;

    private static readonly Lazy<Typeface> Shipped = new(() =>
        new Typeface(FontFile.Open(Path.Combine(Platform.ShippedContent, "Fonts", "OpenSans-ExtraBold.ttf"))));

    private static readonly List<Typeface> Fallbacks = [];

    private readonly SKFont font = new(face, Em * enlargement) { Hinting = SKFontHinting.None };

    /// <summary>
    /// How many times further apart lines that hold this face stand. Thai stacks its marks higher than any other script,
    /// and touched the line above: its lines stand as far apart, for the size of its letters, as those of the others.
    /// </summary>
    public float LineSpread => enlargement;
    private readonly Lazy<SKShaper> shaper = new(() => new SKShaper(face));

    /// <summary>The shipped face when it has the character, else one of the system's, else the shipped one after all.</summary>
    /// <exception cref="DamagedFileException">The shipped face is missing or damaged.</exception>
    public static Typeface For(int character)
    {
        if (Shipped.Value.font.ContainsGlyph(character))
            return Shipped.Value;
        if (Fallbacks.Find(it => it.font.ContainsGlyph(character)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, LanguageHint(), character) is not { } found)
            return Shipped.Value;
        Fallbacks.Add(new Typeface(found, Word.IsThai(character) ? ThaiEnlargement : 1));
        return Fallbacks[^1];
    }

    /// <summary>Appends the glyphs of a run that starts at <paramref name="x"/>, and returns where it ends.</summary>
    public float Shape(string run, float x, List<PlacedGlyph> glyphs)
    {
        var shaped = shaper.Value.Shape(run, font);
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var offset = new Vector2(x + shaped.Points[i].X / Em, -shaped.Points[i].Y / Em);
            glyphs.Add(new PlacedGlyph(this, (ushort)shaped.Codepoints[i], offset));
        }
        return x + shaped.Width / Em;
    }

    public SKPath? Outline(ushort glyph) => font.GetGlyphPath(glyph);

    // The same Han character is drawn differently in each country.
    private static string[] LanguageHint() => App.Device.Language switch
    {
        DeviceLanguage.Japanese => ["ja"],
        DeviceLanguage.Korean => ["ko"],
        DeviceLanguage.ChineseTraditional => ["zh-TW"],
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => ["zh-CN"],
        _ => [],
    };
}
