using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class PreferencesFileTests : IDisposable
{
    private const string FileName = "Holdout/preferences.json";

    private readonly TempFolder folder = new();
    private readonly List<string> reports = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheGameAndAHalfWrittenTemporaryFile()
    {
        const string awkward = "{\"gold\": 1.5}\n金币";
        Assert.True(Open().Set("save", awkward));
        folder.Write(FileName + ".tmp", "{\"save\": \"cut sho");

        var preferences = Open();
        Assert.Equal((awkward, ""), (preferences.Get("save"), preferences.Get("never set")));
        Assert.True(preferences.Set("music", "0"));
        Assert.Equal((awkward, "0"), (Open().Get("save"), Open().Get("music")));
        var files = Directory.GetFiles(folder.PathOf("Holdout")).Order().Select(Path.GetFileName);
        Assert.Equal(["preferences.json", "preferences.json.tmp"], files);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"save\": \"cut sho")]
    [InlineData("[]")]
    [InlineData("{\"save\": 3}")]
    [InlineData("{\"save\": null}")]
    public void AnUnreadableFileIsKeptAsideAndSoIsTheOneBeforeIt(string damaged)
    {
        folder.Write(FileName, "first");
        Open();
        folder.Write(FileName, damaged);
        var preferences = Open();
        Assert.True(preferences.Set("save", "new"));
        Assert.True(preferences.Set("music", "0"));

        Assert.Equal(("new", "0"), (Open().Get("save"), Open().Get("music")));
        var kept = Directory.GetFiles(folder.PathOf("Holdout"), "*unreadable*");
        Assert.Equal(["first", damaged], kept.Order().Select(File.ReadAllText));
        Assert.Equal(2, reports.Count);
    }

    [Fact]
    public void AFailedWriteIsReportedLeavesNoTemporaryFileAndIsTriedAgain()
    {
        var preferences = Open();
        var obstacle = Directory.CreateDirectory(folder.PathOf(FileName));

        Assert.False(preferences.Set("save", "new"));
        Assert.Single(reports);
        Assert.Equal("new", preferences.Get("save"));
        Assert.Empty(Directory.GetFiles(folder.PathOf("Holdout")));

        obstacle.Delete();
        Assert.True(preferences.Set("save", "new"));
        Assert.Equal("new", Open().Get("save"));
    }

    private PreferencesFile Open() =>
        new(folder.PathOf(FileName), reports.Add, () => Directory.CreateDirectory(folder.PathOf("Holdout")));
}
