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

    /// <summary>Each is met like an unreadable file, and none may hang the start or fill the memory.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to an endless device")]
    [InlineData("file larger than a save can be")]
    [InlineData("loop of links")]
    public async Task WhatIsNoSaveIsKeptAsideInOneLineAndNothingIsWrittenOverIt(string kind)
    {
        var path = folder.PathOf(FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Action make = kind switch
        {
            "pipe" => () => System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit(),
            "link to an endless device" => () => File.CreateSymbolicLink(path, "/dev/zero"),
            "loop of links" => () => File.CreateSymbolicLink(path, "preferences.json"),
            _ => () => File.WriteAllText(path, $"{{\"save\": \"{new string('x', LastingFile.MaxBytes)}\"}}"),
        };
        make();

        var preferences = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(preferences.Set("save", "new"));

        Assert.Equal([$"{path} could not be read and was kept as preferences.unreadable-1.json."], reports);
        Assert.Equal("new", Open().Get("save"));
        var kept = new FileInfo(folder.PathOf("Holdout/preferences.unreadable-1.json"));
        Assert.Equal(kind.StartsWith("file"), kept.LinkTarget is null && kept.Length > 0);
    }

    /// <summary>A save linked into a folder that is kept in step elsewhere, directly, through a chain, or not there yet.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void ASaveThatIsALinkIsWrittenAtItsTargetAndStaysALink(int links, bool targetExists)
    {
        var target = folder.PathOf("synced/preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        if (targetExists)
            File.WriteAllText(target, """{"gold": "12345"}""");
        var next = target;
        for (var link = links; link > 0; link--)
        {
            var name = link == 1 ? folder.PathOf(FileName) : folder.PathOf($"synced/link-{link}");
            Directory.CreateDirectory(Path.GetDirectoryName(name)!);
            File.CreateSymbolicLink(name, Path.GetRelativePath(Path.GetDirectoryName(name)!, next));
            next = name;
        }

        var preferences = Open();
        Assert.Equal(targetExists ? "12345" : "", preferences.Get("gold"));
        Assert.True(preferences.Set("gold", "13345"));

        Assert.NotNull(new FileInfo(folder.PathOf(FileName)).LinkTarget);
        Assert.Equal("13345", Open().Get("gold"));
        Assert.Contains("13345", File.ReadAllText(target));
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp", SearchOption.AllDirectories));
        Assert.Empty(reports);
    }

    private PreferencesFile Open() =>
        new(folder.PathOf(FileName), reports.Add, () => Directory.CreateDirectory(folder.PathOf("Holdout")));
}
