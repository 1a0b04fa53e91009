using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class GreyArtTests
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

    private static uint Outlined(int x, int y) => x is 0 or Side - 1 || y is 0 or Side - 1 ? Black : White;

    /// <summary>A page of two cells: a green sprite, then a white one outlined in black, each padded with its own edge.</summary>
    private static (MipChain Page, Sprite Outlined) OutlinedSpriteBesideAGreenOne()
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
        return (page, new Sprite("outlined", file, uv, new Vector2(Side), new Vector2(0.5f)));
    }

    /// <summary>Reads a level's texels the way the graphics card's copy of the page is read.</summary>
    private static LevelReader Reader(MipChain page) => (level, area, texels, start, count) =>
    {
        var (from, width) = (area!.Value, page.Width >> level);
        Assert.Equal(from.Width * from.Height, count);
        for (var row = 0; row < from.Height; row++)
            Array.Copy(page.Levels[level], (from.Y + row) * width + from.X, texels, start + row * from.Width, from.Width);
    };

    private static (int X, int Y) Corner(Sprite sprite, int width, int height) =>
        ((int)MathF.Round(sprite.Uv.X * width), (int)MathF.Round(sprite.Uv.Y * height));

    private static uint Texel(MipChain chain, int level, (int X, int Y) corner, int x, int y) =>
        chain.Levels[level][((corner.Y >> level) + y) * (chain.Width >> level) + (corner.X >> level) + x];
}
