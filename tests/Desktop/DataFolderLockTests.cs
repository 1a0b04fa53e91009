using System.Diagnostics;
using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    private static readonly TimeSpan GamePatience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    private string DataFolder => folder.PathOf("Holdout");

    private string LockFile => Path.Combine(DataFolder, "running.lock");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondCopyOfTheGameIsRefusedInOneLineUntilTheFirstHasEnded()
    {
        using (var first = DataFolderLock.Take(DataFolder))
        {
            Assert.Null(first.Refusal);
            var underWay = folder.Write("Holdout/preferences.json.0123456789abcdef0123456789abcdef.tmp", "the first copy's write");
            Assert.Equal($"The game is already running on {DataFolder}.", DataFolderLock.Take(DataFolder).Refusal);
            Assert.True(File.Exists(underWay));
            var (exitCode, errors) = RunGame();
            Assert.NotEqual(0, exitCode);
            Assert.Equal([$"Holdout: The game is already running on {DataFolder}."], errors);
            // .NET can be told to skip its own locking; the game's is the system's.
            Assert.Equal(errors, RunGame(withoutDotNetLocking: true).Errors);
        }

        Assert.DoesNotContain("already running", string.Concat(RunGame().Errors));
        using var next = DataFolderLock.Take(DataFolder);
        Assert.Null(next.Refusal);
    }

    /// <summary>
    /// Whatever is in the way of the lock file in a folder that can be written, the game takes the lock or says in one
    /// line why it can't, and never lets a second copy in. The superuser opens a file of any mode, so he takes the lock.
    /// </summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("file that can't be opened")]
    [InlineData("link that points nowhere")]
    [InlineData("link to the save")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void WhateverIsInTheWayOfTheLockNeverLetsTwoCopiesIn(string obstacle)
    {
        const string save = """{"GameData": "{}"}""";
        var savePath = folder.Write("Holdout/preferences.json", save);
        var nowhere = folder.PathOf("nowhere");
        Action make = obstacle switch
        {
            "folder" => () => Directory.CreateDirectory(Path.Combine(LockFile, "something")),
            "pipe" => () => Process.Start("mkfifo", [LockFile]).WaitForExit(),
            "link that points nowhere" => () => File.CreateSymbolicLink(LockFile, nowhere),
            "link to the save" => () => File.CreateSymbolicLink(LockFile, "preferences.json"),
            _ => () => File.SetUnixFileMode(folder.Write("Holdout/running.lock", ""), UnixFileMode.None),
        };
        make();

        using var first = DataFolderLock.Take(DataFolder);
        using var second = DataFolderLock.Take(DataFolder);
        Assert.NotNull(second.Refusal);
        var errors = RunGame().Errors;
        Assert.False(Path.Exists(nowhere));
        Assert.Equal(save, File.ReadAllText(savePath));
        // A link is never followed, so not even the superuser takes a lock through one.
        if (obstacle.StartsWith("link"))
            Assert.NotNull(first.Refusal);
        if (first.Refusal is null)
        {
            Assert.Equal([$"Holdout: The game is already running on {DataFolder}."], errors);
            return;
        }

        Assert.Equal(first.Refusal, second.Refusal);
        Assert.StartsWith($"The game can't lock {DataFolder}: ", first.Refusal);
        Assert.Contains(obstacle switch
        {
            "file that can't be opened" => "denied",
            _ when obstacle.StartsWith("link") => "is a link, not a file",
            _ => "is not a file",
        }, first.Refusal);
        Assert.Equal(["Holdout: " + first.Refusal], errors);
    }

    [Fact]
    public void ALockLetGoOfIsNeverTakenAgainBehindTheGamesBack()
    {
        var first = DataFolderLock.Take(DataFolder);
        first.Dispose();

        var failure = Assert.Throws<IOException>(first.Keep);
        Assert.Equal($"The game has stopped writing in {DataFolder}.", failure.Message);
        using var next = DataFolderLock.Take(DataFolder);
        Assert.Null(next.Refusal);
    }

    [Fact]
    public void AFolderMadeAgainIsLockedAgainBeforeItIsWrittenAndOneThatAnotherCopyMadeIsNotWritten()
    {
        using var first = DataFolderLock.Take(DataFolder);
        Directory.Delete(DataFolder, recursive: true);
        first.Keep();
        Assert.True(File.Exists(LockFile));
        Assert.NotNull(DataFolderLock.Take(DataFolder).Refusal);
        first.Keep();

        Directory.Delete(DataFolder, recursive: true);
        using var second = DataFolderLock.Take(DataFolder);
        Assert.Null(second.Refusal);
        var failure = Assert.Throws<FolderInUseException>(first.Keep);
        Assert.Equal($"The game is already running on {DataFolder}.", failure.Message);
    }

    [Fact]
    public void WhatAKilledWriterLeftHalfDoneIsClearedAwayAndNothingElse()
    {
        string[] kept =
        [
            folder.Write("Holdout/preferences.json", "{}"),
            folder.Write("Holdout/notes.tmp", "the player's own"),
            folder.Write("Holdout/preferences.json.4f2a.tmp", "not ours: too short"),
            folder.Write("Holdout/preferences.json.0123456789abcdef0123456789abcdeg.tmp", "not ours: no number"),
            LockFile,
        ];
        folder.Write("Holdout/preferences.json.4f2a9c1e4f2a9c1e4f2a9c1e4f2a9c1e.tmp", "{\"save\": \"cut sho");
        folder.Write("Holdout/purchases.json.0123456789abcdef0123456789abcdef.tmp", "[");

        using (DataFolderLock.Take(DataFolder))
            Assert.Equal(kept.Order(), Directory.GetFiles(DataFolder).Order());
    }

    /// <summary>
    /// Made read-only in two ways, since each fails a write with an error of its own. Without a lock file none can be
    /// made, so a second copy plays too, which can't overwrite anything either; an old lock file is locked for reading.
    /// </summary>
    [WhereFoldersCanBeMadeReadOnlyTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADataFolderThatCantBeWrittenStillLetsTheGameStartAndAnOldLockKeepsASecondCopyOut(bool withOldLock)
    {
        Directory.CreateDirectory(DataFolder);
        if (withOldLock)
            folder.Write("Holdout/running.lock", "");

        DataFolderLock first;
        using (new ReadOnlyFolder(DataFolder))
        {
            first = DataFolderLock.Take(DataFolder);
            Assert.Null(first.Refusal);
            using var second = DataFolderLock.Take(DataFolder);
            Assert.Equal(withOldLock, second.Refusal is not null);
        }

        using (first)
        {
            var expected = withOldLock
                ? $"Holdout: The game is already running on {DataFolder}."
                : "Holdout: There is no display to open the game's window on.";
            Assert.Equal([expected], RunGame(readOnly: true).Errors);
        }

        Assert.Equal(["Holdout: There is no display to open the game's window on."], RunGame(readOnly: true).Errors);
    }

    /// <summary>Runs the real executable on this data folder, without a display, and gives it a time limit.</summary>
    /// <param name="readOnly">
    /// For the superuser, the folder is mounted read-only for the game alone, which fails a write as a read-only disk does.
    /// </param>
    /// <param name="withoutDotNetLocking">.NET's own file locking is switched off for the game.</param>
    private (int ExitCode, List<string> Errors) RunGame(bool readOnly = false, bool withoutDotNetLocking = false)
    {
        if (readOnly && !Environment.IsPrivilegedProcess)
        {
            using var modes = new ReadOnlyFolder(DataFolder);
            return RunGame();
        }

        var game = Path.Combine(AppContext.BaseDirectory, "Holdout");
        var start = readOnly && Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("unshare", ["-m", "sh", "-c", ReadOnlyFolder.MountScript + """ && exec "$0" """, game, DataFolder])
            : new ProcessStartInfo(game);
        start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = folder.Root;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (withoutDotNetLocking)
            start.Environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
        using var run = Process.Start(start)!;
        var errors = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(GamePatience))
        {
            run.Kill(entireProcessTree: true);
            Assert.Fail($"The game was still running after {GamePatience.TotalSeconds} s.");
        }

        return (run.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList());
    }
}
