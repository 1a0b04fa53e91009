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

    /// <summary>The shipped font with one kind of damage, as a bad copy or a bad disk would leave it.</summary>
    [Theory]
    [InlineData("none", null)]
    [InlineData("cut in half", "it is cut short in its table")]
    [InlineData("4000 bytes of its outlines zeroed", "its table \"glyf\" is damaged.")]
    [InlineData("its first byte changed", "it is no font.")]
    [InlineData("the name of its outline table changed", "its list of tables is damaged.")]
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

        File.WriteAllBytes(file, font);
        if (fault is null)
        {
            Assert.True(FontFile.Open(file).GlyphCount > 0);
            return;
        }

        var failure = Assert.Throws<DamagedFileException>(() => FontFile.Open(file));
        Assert.StartsWith($"{file}: the font can't be read: {fault}", failure.Message);
    }

    private static TextLayout LayOut(string text, float width, float height)
    {
        var layout = new TextLayout();
        layout.Set(text, Size, new Rect(0, 0, width, height), TextAlign.Center);
        return layout;
    }
}
