/*
 * Runs the save file through real files in a temporary folder, each test acting as one or more
 * runs of the game. Open stands for a start of the game: it builds a new PreferencesFile on the
 * same path, so what it returns was read from the disk and not remembered. The instances share one
 * SaveNotices, whose printed lines gather in one list, so a test's expected reports cover each
 * start and each write in their order. Opening can itself add a report, which is why the order of
 * the calls matters.
 */
using System.Text;
using System.Text.Json;
using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class PreferencesFileTests : IDisposable
{
    private const string FileName = "Holdout/preferences.json";

    private readonly TempFolder folder = new();
    private readonly List<string> reports = [];
    private readonly SaveNotices notices;

    public PreferencesFileTests() => notices = new SaveNotices(reports.Add);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheGameAndAHalfWrittenTemporaryFile()
    {
        // Quotes, a backslash, line breaks, control characters and text beyond ASCII each need
        // care in JSON, so a slip in escaping or encoding changes the value.
        const string awkward = "{\"gold\": 1.5}\n\t金币\\\u0001\u001f";
        Assert.True(Open().Set("save", awkward));
        folder.Write(FileName + ".tmp", "{\"save\": \"cut sho");

        var preferences = Open();
        Assert.Equal((awkward, ""), (preferences.Get("save"), preferences.Get("never set")));
        Assert.True(preferences.Set("music", "0"));
        Assert.Equal((awkward, "0"), (Open().Get("save"), Open().Get("music")));
        var files = Directory.GetFiles(folder.PathOf("Holdout")).Order().Select(Path.GetFileName);
        // The leftover planted above is still there and nothing else has joined it, so the saves
        // left no temporary file of their own.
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
        // This isn't JSON either, so the first start moves it aside; the second damaged file must
        // then take another name instead of replacing it.
        folder.Write(FileName, "first");
        Open();
        folder.Write(FileName, damaged);
        var preferences = Open();
        Assert.True(preferences.Set("save", "new"));
        Assert.True(preferences.Set("music", "0"));

        Assert.Equal(("new", "0"), (Open().Get("save"), Open().Get("music")));
        var kept = Directory.GetFiles(folder.PathOf("Holdout"), "*unreadable*");
        Assert.Equal(["first", damaged], kept.Order().Select(File.ReadAllText));
        // One report for each damaged file: the two writes and the last starts find a sound save
        // and add none.
        Assert.Equal(2, reports.Count);
    }

    [Fact]
    public void AFailedWriteIsReportedAndIsTriedAgain()
    {
        var preferences = Open();
        // A file by the folder's name makes creating the folder fail. It can be written only
        // because opening, with no save there, didn't create the folder.
        var obstacle = folder.Write("Holdout", "a file where the data folder goes");

        Assert.False(preferences.Set("save", "new"));
        Assert.Single(reports);
        // The value stays in memory though the write failed, so the game goes on with it.
        Assert.Equal("new", preferences.Get("save"));

        File.Delete(obstacle);
        Assert.True(preferences.Set("save", "new"));
        Assert.Equal("new", Open().Get("save"));
    }

    /// <summary>
    /// Two copies of the game on one save, one of them on a data folder deleted and made anew while it ran, or both
    /// through links to one file: the one that writes last writes nothing over the other's, and says where its own is; the
    /// next game to start says so again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACopyThatDidNotReadTheSaveNeverWritesOverIt(bool folderMadeAnew)
    {
        folder.Write(FileName, """{"gold": "100"}""");
        var first = Open();
        // The first copy has read 100 by now; with the folder gone, the second starts from nothing
        // and its write makes a new file.
        if (folderMadeAnew)
            Directory.Delete(folder.PathOf("Holdout"), recursive: true);
        var second = Open();
        Assert.True(second.Set("gold", "9999"));

        Assert.True(first.Set("gold", "5000"));
        // The second write goes to the same kept file, so that holds 5001, and the changed save is
        // reported only once.
        Assert.True(first.Set("gold", "5001"));

        // This start finds the kept file beside the save and adds the second of the reports
        // expected below.
        Assert.Equal("9999", Open().Get("gold"));
        var kept = folder.PathOf("Holdout/preferences.kept-1.json");
        Assert.Contains("5001", File.ReadAllText(kept));
        Assert.Equal([$"{folder.PathOf(FileName)} has changed since this game read it, perhaps in another copy of the " +
            $"game, so it was left as it is: this game's progress is kept in {kept}.",
            $"{kept} holds later progress than {folder.PathOf(FileName)}: an earlier game kept it there when the save had " +
            "changed. This game goes on from preferences.json."], reports);
    }

    /// <summary>
    /// Every failed save is printed, but the game is handed a failure only when it is news: the first, one for another
    /// reason, or one after a save that went through.
    /// </summary>
    [Fact]
    public void TheGameHearsOfAFailureThatGoesOnOnceUntilASaveGoesThrough()
    {
        var refusal = (Exception?)null;
        // The delegate reads the variable at each call, so assigning an exception makes the next
        // save fail and null lets it through.
        var preferences = new PreferencesFile(folder.PathOf(FileName), notices, () =>
        {
            Directory.CreateDirectory(folder.PathOf("Holdout"));
            if (refusal is not null)
                throw refusal;
        });

        refusal = new IOException("No space left on device", 28);
        Assert.False(preferences.Set("gold", "1"));
        Assert.False(preferences.Set("gold", "2"));
        refusal = new UnauthorizedAccessException("Access to the path is denied.");
        Assert.False(preferences.Set("gold", "3"));
        refusal = null;
        Assert.True(preferences.Set("gold", "4"));
        refusal = new UnauthorizedAccessException("Access to the path is denied.");
        Assert.False(preferences.Set("gold", "5"));

        // Saves 1, 2, 3 and 5 fail and are printed. The game hears of 1 as the first, of 3 for its
        // new reason and of 5 because 4 went through; 2 repeats 1 and is left out.
        Assert.Equal(4, reports.Count);
        Assert.All(reports, line => Assert.StartsWith($"Could not save {folder.PathOf(FileName)}: ", line));
        Assert.Equal([SaveFault.DiskFull, SaveFault.NoAccess, SaveFault.NoAccess], Taken().Select(it => it.Fault));
    }

    /// <summary>
    /// A save as large as the game reads, of texts that a writer may escape, as the game writes them or as it once wrote
    /// them: what the game reads it writes back, and what would grow past what it reads it doesn't write.
    /// </summary>
    [Theory]
    [InlineData("<&'+`", "5000", true)]
    [InlineData("😀", "5000", true)]
    [InlineData("\u2028\u2029\ufeff\ue000\u0378\u007f\u00ad", "5000", true)]
    [InlineData(@"\ud83d\ude00\u2028\u003c", "5000", true)]
    [InlineData("x", "5000000", false)]
    public void WhatTheGameReadsItWritesBack(string filler, string gold, bool fits)
    {
        const string around = """{"other": "", "gold": "100"}""";
        var (room, size) = (LastingFile.MaxBytes - around.Length, Encoding.UTF8.GetByteCount(filler));
        // Fills the file to the last byte that may be read. With 16 MiB, 16777216 - 28 leaves
        // 16777188 bytes; a filler of 5 bytes fits 3355437 times and 3 bytes of "x" make up the
        // rest.
        var other = string.Concat(Enumerable.Repeat(filler, room / size)) + new string('x', room % size);
        folder.Write(FileName, around.Insert(around.IndexOf("\"\"") + 1, other));
        Assert.Equal(LastingFile.MaxBytes, new FileInfo(folder.PathOf(FileName)).Length);
        var read = JsonSerializer.Deserialize<string>($"\"{other}\"");
        var preferences = Open();

        // "5000" is one byte longer than "100", so it fits only if the writer saves a byte
        // elsewhere, such as a space. "5000000" adds four, one more than the three spaces could
        // give back.
        var saved = preferences.Set("gold", gold);

        Assert.Equal(fits, saved);
        var reread = Open();
        Assert.Equal(read, reread.Get("other"));
        // A refused write leaves the earlier save whole, so the old amount is read again.
        Assert.Equal(saved ? gold : "100", reread.Get("gold"));
        Assert.True(new FileInfo(folder.PathOf(FileName)).Length <= LastingFile.MaxBytes);
        Assert.Equal(saved ? [] : [$"Could not save {folder.PathOf(FileName)}: it would be larger than the 16 MiB that " +
            "the game reads back."], reports);
    }

    /// <summary>Found at the start in a folder that can't be written, it is moved aside at the first write once it can be.</summary>
    [WhereFoldersCanBeMadeReadOnlyFact]
    public void AnUnreadableSaveThatCouldNotBeMovedAsideIsMovedAsideBeforeTheNextWrite()
    {
        const string damaged = "{\"save\": \"cut sho";
        var path = folder.Write(FileName, damaged);
        PreferencesFile preferences;
        using (new ReadOnlyFolder(folder.PathOf("Holdout")))
        {
            preferences = Open();
            Assert.False(preferences.Set("save", "new"));
        }

        Assert.True(preferences.Set("save", "newer"));

        Assert.Equal(damaged, File.ReadAllText(folder.PathOf("Holdout/preferences.unreadable-1.json")));
        Assert.Equal("newer", Open().Get("save"));
        Assert.Equal(["preferences.json", "preferences.unreadable-1.json"],
            Directory.GetFiles(folder.PathOf("Holdout")).Order().Select(Path.GetFileName));
        // Two lines come from the time when the folder was read-only, one of them for the failed
        // write; the third tells of the move, once it succeeded.
        Assert.Equal(3, reports.Count);
        Assert.All(reports[..2], line => Assert.StartsWith($"Could not save {path}: ", line));
        Assert.Equal($"{path} could not be read and was kept as preferences.unreadable-1.json.", reports[2]);
    }

    /// <summary>Each is met like an unreadable file, and none may hang the start or fill the memory.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to an endless device")]
    [InlineData("file larger than a save can be")]
    [InlineData("loop of links")]
    [InlineData("folder")]
    [InlineData("link to a folder")]
    public async Task WhatIsNoSaveIsKeptAsideInOneLineAndNothingIsWrittenOverIt(string kind)
    {
        var path = folder.PathOf(FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var elsewhere = folder.Write("synced/notes", "the player's own");
        // Only the chosen action runs. The link in the loop points to its own name, and the large
        // file is valid JSON, 12 bytes over the limit, so only its size can rule it out.
        Action make = kind switch
        {
            "folder" => () => Directory.CreateDirectory(Path.Combine(path, "inside")),
            "link to a folder" => () => File.CreateSymbolicLink(path, Path.GetDirectoryName(elsewhere)!),
            "pipe" => () => System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit(),
            "link to an endless device" => () => File.CreateSymbolicLink(path, "/dev/zero"),
            "loop of links" => () => File.CreateSymbolicLink(path, "preferences.json"),
            _ => () => File.WriteAllText(path, $"{{\"save\": \"{new string('x', LastingFile.MaxBytes)}\"}}"),
        };
        make();

        // Opening a pipe that has no writer can block for good, so the start runs on another
        // thread and the test fails after the time limit instead of hanging.
        var preferences = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.True(preferences.Set("save", "new"));

        Assert.Equal([$"{path} could not be read and was kept as preferences.unreadable-1.json."], reports);
        Assert.Equal("new", Open().Get("save"));
        var kept = new FileInfo(folder.PathOf("Holdout/preferences.unreadable-1.json"));
        // Only the large file is kept as a regular file with content; a pipe has no length, a link
        // has a target, and a folder doesn't exist as a file.
        Assert.Equal(kind.StartsWith("file"), kept.LinkTarget is null && kept.Exists && kept.Length > 0);
        Assert.Equal(kind == "folder", Directory.Exists(Path.Combine(kept.FullName, "inside")) && kept.LinkTarget is null);
        Assert.Equal("the player's own", File.ReadAllText(elsewhere));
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
        // Builds the chain backwards from the target. With three links, link-3 points to the
        // target, link-2 to link-3, and the save's own name to link-2, each by a path relative to
        // its own folder.
        for (var link = links; link > 0; link--)
        {
            var name = link == 1 ? folder.PathOf(FileName) : folder.PathOf($"synced/link-{link}");
            Directory.CreateDirectory(Path.GetDirectoryName(name)!);
            File.CreateSymbolicLink(name, Path.GetRelativePath(Path.GetDirectoryName(name)!, next));
            next = name;
        }

        var preferences = Open();
        // A link whose target isn't there yet counts as no save: the value is empty, and nothing
        // is reported or moved aside.
        Assert.Equal(targetExists ? "12345" : "", preferences.Get("gold"));
        Assert.True(preferences.Set("gold", "13345"));

        Assert.NotNull(new FileInfo(folder.PathOf(FileName)).LinkTarget);
        Assert.Equal("13345", Open().Get("gold"));
        Assert.Contains("13345", File.ReadAllText(target));
        // The search covers the target's folder too, where a temporary file might have been left
        // beside the real save.
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp", SearchOption.AllDirectories));
        Assert.Empty(reports);
    }

    /// <summary>
    /// Empties the queue as it is enumerated, so a second call gives only notices that came since.
    /// </summary>
    private IEnumerable<SaveNotice> Taken()
    {
        while (notices.TryTake(out var notice))
            yield return notice;
    }

    private PreferencesFile Open() =>
        new(folder.PathOf(FileName), notices, () => Directory.CreateDirectory(folder.PathOf("Holdout")));
}
