using System.Runtime.InteropServices;

namespace Holdout.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>
/// A text wrapped, shrunk to fit its box and centred on the box's height. It is laid out again only when it changes.
/// </summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    private const float BaselineDrop = 0.97f;
    private const float SpaceWidth = 0.28f;
    private const float Hair = 0.001f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.5f;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<int> lineStarts = [];
    private (string Text, float Size, Rect Box, TextAlign Align) request;
    private float widest;

    // From one baseline to the next, in ems.
    private float pitch = LineHeight;

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The text overflows its box even at its smallest.</summary>
    public bool IsClipped { get; private set; }

    public bool HasMissingGlyphs => glyphs.Exists(static glyph => glyph.Id == 0);

    /// <summary>What the text really covers.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>True when the text had to be laid out anew.</summary>
    public bool Set(string text, float size, Rect box, TextAlign align)
    {
        if (request == (text, size, box, align))
            return false;
        request = (text, size, box, align);
        int lines;
        for (Size = size; ; Size *= ShrinkStep)
        {
            lines = Flow(text, box.Width / Size);
            IsClipped = widest * Size > box.Width + 0.5f || Height(lines) * Size > box.Height + 0.5f;
            if (!IsClipped || Size * ShrinkStep < size * SmallestShare)
                break;
        }

        if (lines > 1)
            Balance(text, lines);
        var extent = new Vector2(widest, Height(lines)) * Size;
        Bounds = new Rect(box.Min + (box.Size - extent) * new Vector2(AlignShare, 0.5f), extent);
        return true;
    }

    /// <summary>In ems: a line, and the distance to each line below it.</summary>
    private float Height(int lines) => LineHeight + (lines - 1) * pitch;

    private float AlignShare => request.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public void Draw(DrawList list, in Matrix3x2 toScreen, Color fill, Color outline)
    {
        var origin = new Vector2(request.Box.X + request.Box.Width * AlignShare, Bounds.Max.Y);
        var fromEms = Matrix3x2.CreateScale(Size) * Matrix3x2.CreateTranslation(origin) * toScreen;
        if (outline.A > 0)
            DrawGlyphs(list, fromEms, outline.WithAlpha(outline.A * fill.A * fill.A).Pack(), outline: true);
        DrawGlyphs(list, fromEms, fill.Pack(), outline: false);
    }

    private void DrawGlyphs(DrawList list, in Matrix3x2 fromEms, uint color, bool outline)
    {
        foreach (ref readonly var glyph in CollectionsMarshal.AsSpan(glyphs))
        {
            var (box, uv) = GlyphAtlas.Find(glyph, Size, outline);
            list.Add(GlyphAtlas.Texture, new Rect(box.Min + glyph.Offset, box.Size), uv, fromEms, color);
        }
    }

    /// <summary>Narrows the text as far as it goes without another line, so that no last word stands alone.</summary>
    private void Balance(string text, int lines)
    {
        var width = widest;
        while (Flow(text, width - Hair) == lines && widest < width)
            width = widest;
        Flow(text, width + Hair);
    }

    /// <summary>Fills lines of a width in ems, and returns how many there are.</summary>
    private int Flow(ReadOnlySpan<char> text, float width)
    {
        glyphs.Clear();
        lineStarts.Clear();
        (widest, pitch) = (0, LineHeight);
        var (line, lineStart, x, gap) = (0, 0, 0f, 0f);
        while (!text.IsEmpty)
        {
            var length = text[0] is ' ' or '\n' ? 1 : Word.LengthOfFirst(text);
            var word = text[0] is ' ' or '\n' ? null : Word.Of(text[..length]);
            if (text[0] == '\n' || (word is not null && x > 0 && x + gap + word.Width > width))
            {
                EndLine(lineStart, x);
                (line, lineStart, x, gap) = (line + 1, glyphs.Count, 0, 0);
            }

            if (word is not null)
            {
                foreach (var glyph in word.Glyphs)
                {
                    glyphs.Add(glyph with { Offset = glyph.Offset + new Vector2(x + gap, -BaselineDrop) });
                    pitch = Math.Max(pitch, LineHeight * glyph.Face.LineSpread);
                }

                x += gap + word.Width;
            }

            gap = text[0] == ' ' ? gap + SpaceWidth : 0;
            text = text[length..];
        }

        EndLine(lineStart, x);
        PutLinesApart();
        return line + 1;
    }

    private void EndLine(int firstGlyph, float width)
    {
        widest = Math.Max(widest, width);
        lineStarts.Add(firstGlyph);
        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[firstGlyph..])
            glyph = glyph with { Offset = glyph.Offset - new Vector2(width * AlignShare, 0) };
    }

    /// <summary>Moves each line below the one before, once the glyphs of all of them tell how far apart lines stand.</summary>
    private void PutLinesApart()
    {
        for (var line = 1; line < lineStarts.Count; line++)
        {
            var end = line + 1 < lineStarts.Count ? lineStarts[line + 1] : glyphs.Count;
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[lineStarts[line]..end])
                glyph = glyph with { Offset = glyph.Offset - new Vector2(0, line * pitch) };
        }
    }
}
