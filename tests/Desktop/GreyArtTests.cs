using Holdout.Bake;
using Holdout.Desktop;
using Holdout.Engine.UI;

namespace Holdout.Tests.Desktop;

public sealed class GreyArtTests : WorldTest
{
    private const uint Black = 0xff000000, White = 0xffffffff, Green = 0xff00ff00;

    /// <summary>Each sprite's side, and its cell's: the sprite with its padding, as the bake tool lays them out.</summary>
    private const int Side = 8, Cell = 16;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AGreyedSpriteIsAsSharpAsInColourAtEveryLevelDrawn(int level)
    {
        var (page, sprite) = OutlinedSpriteBesideAGreenOne();
        var grey = sprite.Grey;
        var copy = GreyCopy.Of((GreyTexture)grey.Texture, Reader(page));

        var (atPage, atCopy) = (Corner(sprite, page.Width, page.Height), Corner(grey, copy.Width, copy.Height));
        for (var y = 0; y < Side >> level; y++)
            for (var x = 0; x < Side >> level; x++)
                Assert.Equal(Texel(page, level, atPage, x, y), Texel(copy, level, atCopy, x, y));
    }

    [Fact]
    public void AGreyedSpriteKeepsItsOutlineAtFullSize()
    {
        var (page, sprite) = OutlinedSpriteBesideAGreenOne();
        var grey = sprite.Grey;
        var copy = GreyCopy.Of((GreyTexture)grey.Texture, Reader(page));

        var corner = Corner(grey, copy.Width, copy.Height);
        Assert.Equal((Side, Side), ((int)(grey.Uv.Width * copy.Width), (int)(grey.Uv.Height * copy.Height)));
        for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
                Assert.Equal(Outlined(x, y), Texel(copy, 0, corner, x, y));
    }

    /// <summary>
    /// Each colour turns as light a grey as the eye finds it (0.299 red, 0.587 green, 0.114 blue), and a see-through
    /// texel keeps its alpha, its grey premultiplied by it as its colour was.
    /// </summary>
    [Theory]
    [InlineData(0xff0000ffu, 0xff4c4c4cu)]
    [InlineData(0xff00ff00u, 0xff969696u)]
    [InlineData(0xffff0000u, 0xff1d1d1du)]
    [InlineData(0xff00ffffu, 0xffe2e2e2u)]
    [InlineData(0xffffffffu, 0xffffffffu)]
    [InlineData(0x80000080u, 0x80262626u)]
    [InlineData(0x00000000u, 0x00000000u)]
    public void EachColourIsGreyedByHowBrightTheEyeFindsIt(uint colour, uint grey)
    {
        var page = new MipChain(Cell, Cell, [.. Enumerable.Repeat(colour, Cell * Cell)]);
        var file = new FileTexture("Atlas/Page.0.png", Cell, Cell);

        var texel = GreyCopy.Of(new GreyTexture(file, 4, 4, Side, Side), Reader(page)).Levels[0][0];

        AssertNear(grey, texel);
    }

    [Theory]
    [InlineData("sliced", 9)]
    [InlineData("whole", 1)]
    [InlineData("in the world", 1)]
    public void AGreyedSpriteShowsTheSameTexelsOfItsPageAsInColour(string drawn, int quads)
    {
        var (_, sprite) = OutlinedSpriteBesideAGreenOne(drawn == "sliced" ? new Border(2, 3, 1, 2) : default);
        Action<Material?> paint;
        if (drawn == "in the world")
        {
            new SceneObject("Camera").Add<Camera>();
            var renderer = new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = sprite });
            paint = material => renderer.Material = material;
        }
        else
        {
            var picture = AddWidget(NewCanvas(), size: 300).Get<Picture>()!;
            picture.Sprite = sprite;
            paint = material => picture.Material = material;
        }

        var colour = PageTexels(Host.World.Draw());
        paint(new Material(Grey));
        var greyed = PageTexels(Host.World.Draw());

        Assert.Equal(quads * 4, colour.Length);
        Assert.Equal(colour.Length, greyed.Length);
        Assert.All(colour.Zip(greyed), corners => AssertNear(corners.First, corners.Second));
    }

    /// <summary>
    /// What the player meets at every window size: a sprite shows its own art up to the edge of what the filter reaches at
    /// each level drawn, in colour and in grey, and nothing of its neighbours on the page or of the clear gaps between.
    /// </summary>
    [Fact]
    public void ASpriteOfABakedPageShowsItsOwnArtAloneAtEveryLevelDrawnInColourAndInGrey()
    {
        Folder.Write("source/art/Page/blocks.svg", """
            <svg xmlns="http://www.w3.org/2000/svg">
              <g id="red" data-box="0 0 10 14"><rect width="10" height="14" fill="#f00"/></g>
              <g id="green" data-box="0 0 10 14"><rect width="10" height="14" fill="#0f0"/></g>
              <g id="blue" data-box="0 0 10 14"><rect width="10" height="14" fill="#00f"/></g>
            </svg>
            """);
        Assert.Empty(new Oven(Folder.PathOf("content")).Bake(BakePlan.For(Folder.PathOf("source"))).Failures);
        var pages = new PageLoader(Folder.PathOf("content"));

        (string Name, uint Colour, uint Shade)[] blocks = [("red", 0xff0000ff, 0x4c), ("green", Green, 0x96), ("blue", 0xffff0000, 0x1d)];
        foreach (var (name, colour, shade) in blocks)
        {
            var sprite = Sprite.Named($"blocks/{name}");
            var page = pages.Peek(((FileTexture)sprite.Texture).Path);
            for (var level = 0; level <= MipChain.LastLevel; level++)
                Assert.All(Reach(page, sprite.Uv, level), texel => AssertNear(colour, texel));

            var grey = sprite.Grey;
            var copy = GreyCopy.Of((GreyTexture)grey.Texture, Reader(page));
            Assert.Equal(MipChain.LastLevel + 1, copy.Levels.Length);
            for (var level = 0; level <= MipChain.LastLevel; level++)
                Assert.All(Reach(copy, grey.Uv, level), texel => AssertNear(0xff000000 | shade * 0x010101, texel));

            // It holds the sprite and a few of the smallest mipmap's texels around it, and nothing else of its page.
            Assert.InRange(copy.Width, 10, 10 + 3 * MipChain.Block);
            Assert.InRange(copy.Height, 14, 14 + 3 * MipChain.Block);
        }
    }

    private static Shader Grey { get; } = new("Grey", Shading.Grey);

    /// <summary>Each channel within one step, as a grey worked out by another rounding may be.</summary>
    private static void AssertNear(uint expected, uint texel)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            var step = (int)(texel >> shift & 0xff) - (int)(expected >> shift & 0xff);
            Assert.True(Math.Abs(step) <= 1, $"{texel:x8} is not {expected:x8}");
        }
    }

    private static uint Outlined(int x, int y) => x is 0 or Side - 1 || y is 0 or Side - 1 ? Black : White;

    /// <summary>A page of two cells: a green sprite, then a white one outlined in black, each padded with its own edge.</summary>
    private static (MipChain Page, Sprite Outlined) OutlinedSpriteBesideAGreenOne(Border border = default)
    {
        const int padding = (Cell - Side) / 2;
        var texels = new uint[2 * Cell * Cell];
        for (var y = 0; y < Cell; y++)
        {
            for (var x = 0; x < Cell; x++)
            {
                var (inside, down) = (Math.Clamp(x - padding, 0, Side - 1), Math.Clamp(y - padding, 0, Side - 1));
                texels[y * 2 * Cell + x] = Green;
                texels[y * 2 * Cell + Cell + x] = Outlined(inside, down);
            }
        }

        var page = new MipChain(2 * Cell, Cell, texels);
        var file = new FileTexture("Atlas/Page.0.png", page.Width, page.Height);
        var uv = new Rect((Cell + padding) / (float)page.Width, padding / (float)page.Height, Side / (float)page.Width,
            Side / (float)page.Height);
        var cell = new Rect(Cell, 0, Cell, Cell);
        return (page, new Sprite("outlined", file, uv, new Vector2(Side), new Vector2(0.5f), border, cell));
    }

    /// <summary>Reads an area of the full-size texels the way the graphics card's copy of the page is read.</summary>
    private static AreaReader Reader(MipChain page) => (area, texels) =>
    {
        Assert.Equal(area.Width * area.Height, texels.Length);
        for (var row = 0; row < area.Height; row++)
            Array.Copy(page.Levels[0], (area.Y + row) * page.Width + area.X, texels, row * area.Width, area.Width);
    };

    /// <summary>Where on the page each corner of each quad samples, in texels from its top left.</summary>
    private static Vector2[] PageTexels(DrawList list)
    {
        var texture = Assert.Single(list.Batches.ToArray()).Texture;
        var (left, top) = texture is GreyTexture cut ? (cut.Left, cut.Top) : (0, 0);
        var size = new Vector2(texture.Width, texture.Height);
        return [.. list.Vertices.ToArray().Select(it => it.Uv * size + new Vector2(left, top))];
    }

    /// <summary>The texels of a level that the filter reads for an area: those it covers, and one more around them.</summary>
    private static IEnumerable<uint> Reach(MipChain chain, Rect uv, int level)
    {
        var (width, height) = (chain.Width >> level, chain.Height >> level);
        var (left, top) = ((int)MathF.Floor(uv.X * width) - 1, (int)MathF.Floor(uv.Y * height) - 1);
        var (right, bottom) = ((int)MathF.Ceiling(uv.Max.X * width), (int)MathF.Ceiling(uv.Max.Y * height));
        for (var y = Math.Max(0, top); y <= Math.Min(height - 1, bottom); y++)
            for (var x = Math.Max(0, left); x <= Math.Min(width - 1, right); x++)
                yield return chain.Levels[level][y * width + x];
    }

    private static (int X, int Y) Corner(Sprite sprite, int width, int height) =>
        ((int)MathF.Round(sprite.Uv.X * width), (int)MathF.Round(sprite.Uv.Y * height));

    private static uint Texel(MipChain chain, int level, (int X, int Y) corner, int x, int y) =>
        chain.Levels[level][((corner.Y >> level) + y) * (chain.Width >> level) + (corner.X >> level) + x];
}
