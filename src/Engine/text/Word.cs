using System.Globalization;
using System.Text;

namespace Holdout.Engine;

/// <summary>A shaped piece of text within which a line never breaks. Widths are in ems.</summary>
internal sealed record Word(PlacedGlyph[] Glyphs, float Width)
{
    private const int MostCached = 8192;

    // Thai breaks at the spaces between its phrases. Only a run longer than any phrase is cut, perhaps in mid-word.
    private const int LongestThaiPhrase = 28;

    private const string NeverStartsLine = "、。，．！？：；）」』・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％%)!?,.:;ะาำๆ";
    private const string NeverEndsLine = "（「『(+เแโใไ";

    private static readonly Dictionary<string, Word> Cache = [];

    public static Word Of(ReadOnlySpan<char> text)
    {
        if (Cache.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var word))
            return word;
        if (Cache.Count == MostCached)
            Cache.Clear();
        return Cache[text.ToString()] = Shape(text);
    }

    /// <summary>The length of the first word. Scripts without spaces break between characters, never before a mark.</summary>
    public static int LengthOfFirst(ReadOnlySpan<char> text)
    {
        for (var i = 1; i < text.Length; i++)
        {
            var (before, next) = (text[i - 1], text[i]);
            if (next is ' ' or '\n')
                return i;
            var spaceless = IsIdeographic(before) || IsIdeographic(next) || (i >= LongestThaiPhrase && IsThai(next));
            if (spaceless && !NeverStartsLine.Contains(next) && !NeverEndsLine.Contains(before)
                && char.GetUnicodeCategory(next) != UnicodeCategory.NonSpacingMark)
                return i;
        }

        return text.Length;
    }

    public static bool IsThai(int character) => character is >= '\u0e00' and <= '\u0e7f';

    private static bool IsIdeographic(char c) => c is >= '\u3000' and <= '\u9fff' or >= '\uff00' and <= '\uffef';

    private static Word Shape(ReadOnlySpan<char> text)
    {
        var (glyphs, run, x) = (new List<PlacedGlyph>(), new StringBuilder(), 0f);
        Typeface? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var wanted = Typeface.For(rune.Value);
            if (face is not null && wanted != face)
            {
                x = face.Shape(run.ToString(), x, glyphs);
                run.Clear();
            }

            face = wanted;
            run.Append(rune.ToString());
        }

        x = face?.Shape(run.ToString(), x, glyphs) ?? 0;
        return new Word([.. glyphs], x);
    }
}
