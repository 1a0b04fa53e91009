using System.Runtime.InteropServices;
using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

/// <summary>
/// What the filter reads for each glyph at every level that the window draws, as the host's mipmaps give it. Glyphs are
/// cached on one page for the whole process, which starts over when it is full.
/// </summary>
public sealed class GlyphPageTests : WorldTest
{
    /// <summary>A size drawn from the largest pictures of glyphs, which fill the page soonest.</summary>
    private const float Large = 100;

    /// <summary>More of them than the page holds.</summary>
    private const int Crowd = 600;

    /// <summary>A short glyph among tall ones, and glyphs that showed stray lines after long play.</summary>
    private const string Line = "勝利ーつづける";

    private static readonly Rect Box = new(0, 0, 1000, 300);

    [Fact]
    public void AGlyphShowsItsOwnPictureAloneBeforeAndAfterThePageStartsOver()
    {
        var line = LayOut(Line);
        DrawAlone(line);
        var before = Pictures(DrawAlone(line));

        // The page is full once a glyph has to wait for it, and it has started over once the line has moved.
        var (crowd, startedOver) = (0, false);
        while (!startedOver && crowd < Crowd)
        {
            Host.World.Draw();
            var list = NewList();
            for (var i = 0; i < 10; i++)
                startedOver |= !DrawsAnything(list, LayOut(Stranger(crowd++)));
            startedOver = startedOver || !Places(Pictures(DrawAlone(line))).SequenceEqual(Places(before));
        }

        // Another glyph goes first, so that the line lands where other glyphs lay before.
        Host.World.Draw();
        var next = NewList();
        LayOut(Stranger(crowd)).Draw(next, Matrix3x2.Identity, Color.White, Color.Black);
        var firstQuad = next.QuadCount;
        line.Draw(next, Matrix3x2.Identity, Color.White, Color.Black);
        var after = Pictures(next, firstQuad);

        Assert.True(startedOver);
        Assert.NotEqual(Places(before), Places(after));
        Assert.All(before.Concat(after), AssertAlone);
        AssertSame(before, after);
    }

    /// <summary>A picture's glyphs are placed as it is drawn: those drawn first must keep their place to its end.</summary>
    [Fact]
    public void ThePageStartsOverOnlyBetweenPictures()
    {
        var line = LayOut(Line);
        DrawAlone(line);
        var before = Pictures(DrawAlone(line));

        Host.World.Draw();
        var list = NewList();
        line.Draw(list, Matrix3x2.Identity, Color.White, Color.Black);
        var drawn = Pictures(list);
        var waiting = -1;
        for (var i = 0; i < Crowd && waiting < 0; i++)
        {
            var firstQuad = list.QuadCount;
            if (DrawsAnything(list, LayOut(Stranger(i))))
                drawn.AddRange(Pictures(list, firstQuad));
            else
                waiting = i;
        }

        // Each glyph of the picture shows to its end what it showed when it was drawn, once the page was full too.
        AssertSame(drawn, Pictures(list));
        AssertSame(before, drawn[..before.Count]);
        Assert.InRange(waiting, 0, Crowd - 1);

        // The glyph that waited shows in the next picture, and what is drawn before it there keeps its place too.
        Host.World.Draw();
        var next = NewList();
        line.Draw(next, Matrix3x2.Identity, Color.White, Color.Black);
        Assert.True(DrawsAnything(next, LayOut(Stranger(waiting))));
        AssertSame(before, Pictures(next)[..before.Count]);
        Assert.All(Pictures(next), AssertAlone);
    }

    /// <summary>One glyph's quad: its place on the page, and what the filter reads there at each level.</summary>
    private sealed record Glyph(Vector2 Place, List<Reach> Levels);

    /// <summary>The texels that the filter reads for a quad at one level, and those of a page holding the quad alone.</summary>
    private sealed record Reach(uint[] Read, uint[] Alone);

    private static void AssertAlone(Glyph glyph)
    {
        for (var level = 0; level < glyph.Levels.Count; level++)
            Assert.True(glyph.Levels[level].Read.SequenceEqual(glyph.Levels[level].Alone),
                $"Level {level} of the glyph at {glyph.Place} shows more than the glyph.");
    }

    private static void AssertSame(List<Glyph> expected, List<Glyph> actual)
    {
        Assert.Equal(expected.Count, actual.Count);
        for (var glyph = 0; glyph < expected.Count; glyph++)
            for (var level = 0; level < expected[glyph].Levels.Count; level++)
                Assert.True(expected[glyph].Levels[level].Read.SequenceEqual(actual[glyph].Levels[level].Read),
                    $"Level {level} of glyph {glyph}, at {actual[glyph].Place} now, shows another picture than at first.");
    }

    private static IEnumerable<Vector2> Places(IEnumerable<Glyph> glyphs) => glyphs.Select(glyph => glyph.Place);

    /// <summary>A character that the texts don't use, so that it is new to the page.</summary>
    private static string Stranger(int index) => char.ConvertFromUtf32(0x5000 + index);

    private static TextLayout LayOut(string text)
    {
        var layout = new TextLayout();
        layout.Set(text, Large, Box, TextAlign.Left);
        return layout;
    }

    private static DrawList NewList()
    {
        var list = new DrawList();
        list.BeginPass(null);
        return list;
    }

    /// <summary>Draws the text outlined in a picture of its own, as a label in the window is drawn in every frame.</summary>
    private DrawList DrawAlone(TextLayout layout)
    {
        Host.World.Draw();
        var list = NewList();
        layout.Draw(list, Matrix3x2.Identity, Color.White, Color.Black);
        return list;
    }

    /// <summary>Adds the text outlined to the list, and tells whether any of its quads shows something.</summary>
    private static bool DrawsAnything(DrawList list, TextLayout layout)
    {
        var firstQuad = list.QuadCount;
        layout.Draw(list, Matrix3x2.Identity, Color.White, Color.Black);
        for (var quad = firstQuad; quad < list.QuadCount; quad++)
            if (list.Vertices[quad * 4 + 1].Uv.X > list.Vertices[quad * 4 + 3].Uv.X)
                return true;
        return false;
    }

    /// <summary>The glyphs that the quads of a list show, from one quad on.</summary>
    private static List<Glyph> Pictures(DrawList list, int firstQuad = 0)
    {
        var glyphs = new List<Glyph>();
        foreach (var batch in list.Batches)
        {
            var page = Assert.IsType<PixelTexture>(batch.Texture);
            for (var quad = Math.Max(firstQuad, batch.FirstQuad); quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var size = new Vector2(page.Width, page.Height);
                var (topLeft, bottomRight) = (list.Vertices[quad * 4 + 3].Uv * size, list.Vertices[quad * 4 + 1].Uv * size);
                if (bottomRight.X > topLeft.X)
                    glyphs.Add(new Glyph(topLeft, Levels(page, topLeft, bottomRight)));
            }
        }

        return glyphs;
    }

    /// <summary>
    /// The texels that bilinear filtering reads for any point of a quad, at each level drawn: those whose middles lie less
    /// than a texel from it. Alongside, the same from a page that holds only what lies inside the quad.
    /// </summary>
    private static List<Reach> Levels(PixelTexture page, Vector2 topLeft, Vector2 bottomRight)
    {
        // Whole texels of the last level around the quad, far enough out for the filter's reach there.
        const int around = 4 * MipChain.Block;
        var (left, top) = (Math.Max(0, ((int)topLeft.X - around) & ~(MipChain.Block - 1)),
            Math.Max(0, ((int)topLeft.Y - around) & ~(MipChain.Block - 1)));
        var (right, bottom) = (Math.Min(page.Width, ((int)MathF.Ceiling(bottomRight.X) + around) & ~(MipChain.Block - 1)),
            Math.Min(page.Height, ((int)MathF.Ceiling(bottomRight.Y) + around) & ~(MipChain.Block - 1)));
        var (width, height) = (right - left, bottom - top);

        var texels = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        var (read, alone) = (new uint[width * height], new uint[width * height]);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                read[y * width + x] = texels[(top + y) * page.Width + left + x];
                var middle = new Vector2(left + x + 0.5f, top + y + 0.5f);
                if (middle.X > topLeft.X && middle.X < bottomRight.X && middle.Y > topLeft.Y && middle.Y < bottomRight.Y)
                    alone[y * width + x] = read[y * width + x];
            }
        }

        var (readLevels, aloneLevels) = (new MipChain(width, height, read), new MipChain(width, height, alone));
        var reaches = new List<Reach>();
        for (var level = 0; level <= MipChain.LastLevel; level++)
        {
            var corner = new Vector2(left, top);
            var (from, to) = ((topLeft - corner) / (1 << level), (bottomRight - corner) / (1 << level));
            var (readTexels, aloneTexels) = (new List<uint>(), new List<uint>());
            var (across, down) = (width >> level, height >> level);

            // Beyond the page's edge the filter reads its edge again, which lies inside the window.
            for (var y = Math.Max(0, (int)MathF.Floor(from.Y - 1.5f) + 1); y < to.Y + 0.5f && y < down; y++)
            {
                for (var x = Math.Max(0, (int)MathF.Floor(from.X - 1.5f) + 1); x < to.X + 0.5f && x < across; x++)
                {
                    readTexels.Add(readLevels.Levels[level][y * across + x]);
                    aloneTexels.Add(aloneLevels.Levels[level][y * across + x]);
                }
            }

            reaches.Add(new Reach([.. readTexels], [.. aloneTexels]));
        }

        return reaches;
    }
}
