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
        Folder.Write("content-old/secret.txt", "secret");

        Assert.Equal("hello", Assets.Load<string>("Texts/hello"));
        Assert.Null(Assets.Load<string>(path.Replace("{root}", Folder.Root)));
        Assert.Empty(Assets.LoadAll<string>(".."));
    }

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

    [Fact]
    public void ATemplateIsBuiltOnceAndServedAsItsRootOrItsComponent()
    {
        Assets.Define("Eye", () => Template.Build("Eye", root => root.Add<Camera>()));

        Assert.Same(Assets.Require<Template>("Eye").Root, Assets.Load<SceneObject>("Eye"));
        Assert.Same(Assets.Load<SceneObject>("Eye"), Assets.Require<Camera>("Eye").Object);
        Assert.Null(Assets.Load<Rig>("Eye"));
        Assert.Empty(Scene.Roots);
    }
}
