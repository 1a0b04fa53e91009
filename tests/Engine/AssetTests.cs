/*
 * Checks how assets are found under a temporary content folder: texts by path, sprites through the
 * atlas JSON, and templates through builders registered in code. Tests write or define what they
 * need first and then load it. The drawing test reads its answers back from the vertices of a
 * drawn frame.
 */
using Holdout.Engine.UI;

namespace Holdout.Tests.Engine;

public sealed class AssetTests : WorldTest
{
    [Theory]
    [InlineData("../secret")]
    [InlineData("Texts/../../secret")]
    [InlineData("../content-old/secret")]
    [InlineData("{root}/secret")]
    [InlineData("sec\0ret")]
    public void NoPathLeadsOutOfTheContentFolder(string path)
    {
        Folder.Write("content/Texts/hello.txt", "hello");
        Folder.Write("secret.txt", "secret");
        // This folder's name begins with that of the content folder, so comparing paths by a bare
        // prefix would let it through.
        Folder.Write("content-old/secret.txt", "secret");

        Assert.Equal("hello", Assets.Load<string>("Texts/hello"));
        Assert.Null(Assets.Load<string>(path.Replace("{root}", Folder.Root)));
        Assert.Empty(Assets.LoadAll<string>(".."));
    }

    /// <summary>
    /// The damage runs from JSON cut short to numbers that disagree: in the last two cases the cell
    /// [0,0,4,2] doesn't hold its 4 x 4 rect, and [0,0,8,8] runs past the 4 x 4 page.
    /// </summary>
    [Theory]
    [InlineData("""{"pages":[{"file":"Maps.0.png","width":4""")]
    [InlineData("""{"pages":[{"file":"Maps.0.png","width":4,"height":4}]}""")]
    [InlineData("""{"pages":[],"sprites":{"dot":{"page":0}}}""")]
    [InlineData("""{"pages":[{"file":"Maps.0.png","width":4,"height":4}],"sprites":{"dot":{"page":0,"rect":"wide"}}}""")]
    [InlineData("""{"pages":[{"file":"Maps.0.png","width":4,"height":4}],"sprites":{"dot":{"page":0,"rect":[0,0,4,4],"cell":"""
        + """[0,0,4,2],"size":[4,4],"pivot":[0,0],"border":[0,0,0,0]}}}""")]
    [InlineData("""{"pages":[{"file":"Maps.0.png","width":4,"height":4}],"sprites":{"dot":{"page":0,"rect":[0,0,4,4],"cell":"""
        + """[0,0,8,8],"size":[4,4],"pivot":[0,0],"border":[0,0,0,0]}}}""")]
    public void ADamagedAtlasStopsTheGameWithOneLineNamingItsFile(string atlas)
    {
        var file = Folder.Write("content/Atlas/Maps.json", atlas);

        var failure = Assert.Throws<DamagedFileException>(() => Sprite.Named("dot"));

        Assert.StartsWith(file + ": ", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    /// <summary>A sprite of 16 x 12 texels at half scale, its pivot a quarter in and halfway up, with a nine-slice border.</summary>
    [Fact]
    public void ASpriteIsDrawnAsItsAtlasDescribesIt()
    {
        Folder.Write("content/Atlas/Maps.json", """
            { "pages": [{ "file": "Maps.0.png", "width": 64, "height": 32 }],
              "sprites": { "dot": { "page": 0, "rect": [8, 4, 16, 12], "cell": [4, 0, 24, 20], "size": [32, 24],
                "pivot": [0.25, 0.5], "border": [2, 4, 6, 8] } } }
            """);
        var sprite = Sprite.Named("dot");
        new SceneObject("Camera").Add<Camera>();
        var dot = new SceneObject("Dot").Add(new SpriteRenderer { Sprite = sprite });

        var corners = Host.World.Draw().Vertices.ToArray();
        var (low, high) = (corners[0].Position - OnScreen(), corners[2].Position - OnScreen());
        // The dot sits at the origin, so the share of the quad below and left of it is the pivot.
        AssertNear(new Vector2(0.25f, 0.5f), -low / (high - low));
        Assert.Equal(32f / 24, (high - low).X / (high - low).Y, 3);
        // Page rows run downwards while screen y runs up, so the top left corner has the smallest
        // texture coordinates.
        Assert.Equal([new Vector2(8, 4) / Page, new Vector2(24, 16) / Page], [corners[3].Uv, corners[1].Uv]);

        // Switched off so that the next frame holds the picture's vertices alone.
        dot.Enabled = false;
        AddWidget(NewCanvas()).Get<Picture>()!.Sprite = sprite;
        var slices = Host.World.Draw().Vertices.ToArray();
        // The border reads left 2, top 4, right 6, bottom 8: x breaks at -100 + 2 and 100 - 6, and
        // y at -100 + 8 and 100 - 4.
        Assert.Equal([-100, -98, 94, 100], Lines(slices, it => it.Position.X - OnScreen().X));
        Assert.Equal([-100, -92, 96, 100], Lines(slices, it => it.Position.Y - OnScreen().Y));
        // Sixteen texels stand for 32 units, so borders halve on the page: 8 + 2 / 2 = 9 and 24 -
        // 6 / 2 = 21.
        Assert.Equal([8, 9, 21, 24], Lines(slices, it => it.Uv.X * Page.X));
        Assert.Equal([4, 6, 12, 16], Lines(slices, it => it.Uv.Y * Page.Y));

        static float[] Lines(Vertex[] corners, Func<Vertex, float> along) =>
            [.. corners.Select(along).Select(it => MathF.Round(it, 3)).Distinct().Order()];
    }

    private static Vector2 Page { get; } = new(64, 32);

    [Fact]
    public void ATemplateIsBuiltOnceAndServedAsItsRootOrItsComponent()
    {
        Assets.Define("Eye", () => Template.Build("Eye", root => root.Add<Camera>()));

        Assert.Same(Assets.Require<Template>("Eye").Root, Assets.Load<SceneObject>("Eye"));
        Assert.Same(Assets.Load<SceneObject>("Eye"), Assets.Require<Camera>("Eye").Object);
        Assert.Null(Assets.Load<Rig>("Eye"));
        // Building and loading the template must put nothing into the scene.
        Assert.Empty(Scene.Roots);
    }
}
