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

    private static TextLayout LayOut(string text, float width, float height)
    {
        var layout = new TextLayout();
        layout.Set(text, Size, new Rect(0, 0, width, height), TextAlign.Center);
        return layout;
    }
}
