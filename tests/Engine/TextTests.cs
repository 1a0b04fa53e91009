using System.Buffers.Binary;

namespace Holdout.Tests.Engine;

public sealed class TextTests : WorldTest
{
    private const float Size = 40;

    [Theory]
    [InlineData("hold the line", 600, 1)]
    [InlineData("hold the line", 200, 2)]
    [InlineData("hold\n\nline", 600, 3)]
    [InlineData("敵の群れから生き残れ敵の群れから生き残れ敵の群れから生き残れ", 500, 2)]
    [InlineData("เอาชีวิตรอดจากฝูงศัตรูเอาชีวิตรอดจากฝูงศัตรูเอาชีวิตรอดจากฝูงศัตรู", 760, 2)]
    public void TextWrapsInsideItsBoxAtFullSize(string text, float width, int fewestLines)
    {
        var layout = LayOut(text, width, 600);
        Assert.Equal(Size, layout.Size);
        Assert.InRange(layout.Bounds.Width, 1, width);

        // How wide the last two come out depends on the system's fonts.
        var lines = (int)MathF.Round(layout.Bounds.Height / LayOut("x", 600, 600).Bounds.Height);
        Assert.InRange(lines, fewestLines, char.IsAscii(text[0]) ? fewestLines : 5);
    }

    [Fact]
    public void WrappedLinesAreEvenedOut()
    {
        var half = LayOut("hold hold hold", 600, 600).Bounds.Width;
        Assert.Equal(half, LayOut("hold hold hold hold hold hold", half * 1.8f, 600).Bounds.Width, 0.1f);
    }

    [Fact]
    public void TextShrinksToFitButOnlyToHalfItsSize()
    {
        var shrunk = LayOut("Invulnerable", 200, 60);
        Assert.False(shrunk.IsClipped);
        Assert.InRange(shrunk.Size, Size / 2, Size - 1);
        Assert.InRange(shrunk.Bounds.Width, 180, 200.5f);

        var hopeless = LayOut("Invulnerable", 40, 60);
        Assert.True(hopeless.IsClipped);
        Assert.InRange(hopeless.Size, Size / 2, Size * 0.6f);
    }

    [Theory]
    [InlineData(TextAlign.Left)]
    [InlineData(TextAlign.Center)]
    [InlineData(TextAlign.Right)]
    public void EachLineKeepsToItsSideOfTheBoxAndTheInkToItsMiddle(TextAlign align)
    {
        var box = new Rect(100, 50, 200, 300);
        var layout = new TextLayout();
        layout.Set("hopping the line", Size, box, align);
        var lines = DrawnLines(layout);

        Assert.Equal(2, lines.Count);
        foreach (var line in lines)
        {
            var (left, right) = (line.Min(glyph => glyph.X), line.Max(glyph => glyph.Max.X));
            var (edge, wanted) = align switch
            {
                TextAlign.Left => (left, box.X),
                TextAlign.Right => (right, box.Max.X),
                _ => ((left + right) / 2, box.Center.X),
            };
            Assert.Equal(wanted, edge, 0.1f * Size);
        }

        var ink = lines.SelectMany(line => line).Aggregate((all, glyph) => all.Union(glyph));
        Assert.Equal(box.Center.Y, ink.Center.Y, 0.1f * Size);
    }

    /// <summary>A closing mark never starts a line, and an opening one never ends one, as Japanese is set.</summary>
    [Theory]
    [InlineData("生き残れ生。き残れ", 5, -1)]
    [InlineData("生き残れ「き残れ生", 4, 1)]
    public void AMarkStaysOnTheLineOfTheCharacterThatItBelongsTo(string text, int mark, int belongsTo)
    {
        // Evened out, the two lines would break just before or after the mark.
        var layout = new TextLayout();
        layout.Set(text, Size, new Rect(0, 0, 6.5f * Size, 600), TextAlign.Left);
        var lines = DrawnLines(layout);

        Assert.Equal(2, lines.Count);
        var glyphs = lines.SelectMany(line => line.Select(glyph => (Glyph: glyph, Line: lines.IndexOf(line)))).ToList();
        var lineOf = glyphs.OrderBy(it => it.Glyph.X).OrderBy(it => it.Line).Select(it => it.Line).ToList();
        Assert.Equal(text.Length, lineOf.Count);
        Assert.Equal(lineOf[mark + belongsTo], lineOf[mark]);
    }

    /// <summary>
    /// The ink of one line keeps clear of the next one's, where they meet. Thai stacks a tone mark over a vowel over its
    /// letter, higher than any other script reaches, and the mark below "ด" looked like a stray tick.
    /// </summary>
    [Theory]
    [InlineData("ดาเมจ ×1.3\nชิ่ง 1 ครั้ง", 0.15f)]
    [InlineData("敵の群れ\n生き残れ", 0.15f)]
    [InlineData("Quelque gypse\nÉtoile Ôtée", 0.02f)]
    public void EachLineKeepsItsInkApartFromTheNext(string text, float leastGap)
    {
        var lines = text.Split('\n');
        var (above, below) = (Ink(LayOut(text, 2000, 600)), Ink(LayOut(lines[0], 2000, 600)).Count);
        var gap = float.MaxValue;
        foreach (var upper in above[..below])
            foreach (var lower in above[below..])
                if (upper.X < lower.Max.X && lower.X < upper.Max.X)
                    gap = Math.Min(gap, upper.Y - lower.Max.Y);
        Assert.InRange(gap / Size, leastGap, float.MaxValue);
    }

    /// <summary>Only the room between lines grows for Thai: a label of one line stands where any other would.</summary>
    [Fact]
    public void OneLineOfThaiIsAsTallAsOneOfAnyOtherScript()
    {
        var (latin, thai) = (LayOut("hold", 600, 600).Bounds, LayOut("ดาเมจ", 600, 600).Bounds);
        Assert.Equal((latin.Y, latin.Height), (thai.Y, thai.Height));
    }

    /// <summary>The shipped font with one kind of damage, as a bad copy or a bad disk would leave it.</summary>
    [Theory]
    [InlineData("none", null)]
    [InlineData("missing", "the font is missing.")]
    [InlineData("cut in half", "the font can't be read: it is cut short in its table")]
    [InlineData("4000 bytes of its outlines zeroed", "the font can't be read: its table \"glyf\" is damaged.")]
    [InlineData("its first byte changed", "the font can't be read: it is no font.")]
    [InlineData("the name of its outline table changed", "the font can't be read: its list of tables is damaged.")]
    public void AShippedFontIsOpenedOnlyWhenEveryTableAddsUp(string damage, string? fault)
    {
        var file = Folder.PathOf("OpenSans-ExtraBold.ttf");
        var font = File.ReadAllBytes(Path.Combine(Platform.ShippedContent, "Fonts", "OpenSans-ExtraBold.ttf"));
        var outlines = font.AsSpan().IndexOf("glyf"u8);
        var outlinesAt = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(outlines + 8));
        switch (damage)
        {
            case "cut in half":
                font = font[..(font.Length / 2)];
                break;
            case "4000 bytes of its outlines zeroed":
                font.AsSpan(outlinesAt, 4000).Clear();
                break;
            case "its first byte changed":
                font[0] ^= 1;
                break;
            case "the name of its outline table changed":
                font[outlines] = (byte)'G';
                break;
        }

        if (damage != "missing")
            File.WriteAllBytes(file, font);
        if (fault is null)
        {
            Assert.True(FontFile.Open(file).GlyphCount > 0);
            return;
        }

        var failure = Assert.Throws<DamagedFileException>(() => FontFile.Open(file));
        Assert.StartsWith($"{file}: {fault}", failure.Message);
    }

    /// <summary>The drawn glyphs, line by line from the top, in screen pixels.</summary>
    private static List<List<Rect>> DrawnLines(TextLayout layout)
    {
        var list = new DrawList();
        list.BeginPass(null);
        layout.Draw(list, Matrix3x2.Identity, Color.White, Color.Clear);
        var glyphs = new List<Rect>();
        for (var quad = 0; quad < list.QuadCount; quad++)
            glyphs.Add(Rect.Between(list.Vertices[quad * 4].Position, list.Vertices[quad * 4 + 2].Position));

        // A line's glyphs stand on one baseline, so their middles lie well within a line's height of each other.
        var lineHeight = LayOut("x", 600, 600).Bounds.Height;
        return [.. glyphs.GroupBy(glyph => (int)((layout.Bounds.Max.Y - glyph.Center.Y) / lineHeight))
            .OrderBy(line => line.Key).Select(line => line.ToList())];
    }

    /// <summary>Where each glyph leaves ink on the screen, in the order drawn, as its texels on the glyph page show it.</summary>
    private static List<Rect> Ink(TextLayout layout)
    {
        var list = new DrawList();
        list.BeginPass(null);
        layout.Draw(list, Matrix3x2.Identity, Color.White, Color.Clear);
        var inks = new List<Rect>();
        foreach (var batch in list.Batches)
        {
            var page = Assert.IsType<PixelTexture>(batch.Texture);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = list.Vertices.Slice(quad * 4, 4);
                var screen = Rect.Between(corners[0].Position, corners[2].Position);
                var uv = Rect.Between(corners[3].Uv, corners[1].Uv);
                var (left, top) = ((int)MathF.Round(uv.X * page.Width), (int)MathF.Round(uv.Y * page.Height));
                var (width, height) = ((int)MathF.Round(uv.Width * page.Width), (int)MathF.Round(uv.Height * page.Height));
                var (first, last) = (height, -1);
                for (var row = 0; row < height; row++)
                    for (var column = 0; column < width; column++)
                        if (page.Pixels[((top + row) * page.Width + left + column) * 4 + 3] > 0)
                            (first, last) = (Math.Min(first, row), Math.Max(last, row));

                // Rows count down from the top of the quad, and the screen's y up.
                var perRow = screen.Height / height;
                if (last >= 0)
                    inks.Add(new Rect(screen.X, screen.Max.Y - (last + 1) * perRow, screen.Width, (last + 1 - first) * perRow));
            }
        }

        return inks;
    }

    private static TextLayout LayOut(string text, float width, float height)
    {
        var layout = new TextLayout();
        layout.Set(text, Size, new Rect(0, 0, width, height), TextAlign.Center);
        return layout;
    }
}
