using System.Diagnostics;
using Holdout.Desktop;

namespace Holdout.Tests.Desktop;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string DataFolder => folder.PathOf("Holdout");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondCopyOfTheGameIsRefusedInOneLineUntilTheFirstHasEnded()
    {
        using (var first = DataFolderLock.Take(DataFolder))
        {
            Assert.Null(first.Refusal);
            Assert.NotNull(DataFolderLock.Take(DataFolder).Refusal);
            var (exitCode, errors) = RunGame();
            Assert.NotEqual(0, exitCode);
            Assert.Equal([$"Holdout: The game is already running on {DataFolder}."], errors);
        }

        Assert.DoesNotContain("already running", string.Concat(RunGame().Errors));
        using var next = DataFolderLock.Take(DataFolder);
        Assert.Null(next.Refusal);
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
            Path.Combine(DataFolder, "running.lock"),
        ];
        folder.Write("Holdout/preferences.json.4f2a9c1e4f2a9c1e4f2a9c1e4f2a9c1e.tmp", "{\"save\": \"cut sho");
        folder.Write("Holdout/purchases.json.0123456789abcdef0123456789abcdef.tmp", "[");

        using (DataFolderLock.Take(DataFolder))
            Assert.Equal(kept.Order(), Directory.GetFiles(DataFolder).Order());
    }

    /// <summary>Made read-only in two ways, since each fails a write with an error of its own.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADataFolderThatCantBeWrittenStillLetsTheGameStart(bool withOldLock)
    {
        Directory.CreateDirectory(DataFolder);
        if (withOldLock)
            folder.Write("Holdout/running.lock", "");

        using (new ReadOnlyFolder(DataFolder))
        using (var taken = DataFolderLock.Take(DataFolder))
            Assert.Null(taken.Refusal);
        Assert.Equal(["Holdout: There is no display to open the game's window on."], RunGame(readOnly: true).Errors);
    }

    [Fact]
    public void ASecondCopyIsStillRefusedOnADataFolderThatCantBeWritten()
    {
        folder.Write("Holdout/running.lock", "");
        DataFolderLock first;
        using (new ReadOnlyFolder(DataFolder))
        {
            first = DataFolderLock.Take(DataFolder);
            Assert.Null(first.Refusal);
            Assert.NotNull(DataFolderLock.Take(DataFolder).Refusal);
        }

        using (first)
            Assert.Equal([$"Holdout: The game is already running on {DataFolder}."], RunGame(readOnly: true).Errors);
    }

    /// <summary>Runs the real executable on this data folder, without a display.</summary>
    /// <param name="readOnly">
    /// For the superuser, the folder is mounted read-only for the game alone, which fails a write as a read-only disk does.
    /// </param>
    private (int ExitCode, List<string> Errors) RunGame(bool readOnly = false)
    {
        if (readOnly && !Environment.IsPrivilegedProcess)
        {
            using var modes = new ReadOnlyFolder(DataFolder);
            return RunGame();
        }

        var game = Path.Combine(AppContext.BaseDirectory, "Holdout");
        var start = readOnly && Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("unshare",
                ["-m", "sh", "-c", """mount --bind "$1" "$1" && mount -o remount,ro,bind "$1" "$1" && exec "$0" """,
                    game, DataFolder])
            : new ProcessStartInfo(game);
        start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = folder.Root;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var run = Process.Start(start)!;
        var errors = run.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        run.WaitForExit();
        return (run.ExitCode, errors);
    }

    /// <summary>
    /// A folder and its files that not even the superuser, for whom file modes don't count, can change until disposed.
    /// </summary>
    private sealed class ReadOnlyFolder : IDisposable
    {
        private readonly string[] paths;

        public ReadOnlyFolder(string folder)
        {
            paths = [.. Directory.GetFiles(folder), folder];
            foreach (var path in paths)
                Protect(path, true);
            Assert.ThrowsAny<Exception>(() => File.WriteAllText(Path.Combine(folder, "probe"), ""));
        }

        public void Dispose()
        {
            foreach (var path in paths)
                Protect(path, false);
        }

        private static void Protect(string path, bool on)
        {
            if (Environment.IsPrivilegedProcess)
            {
                using var change = Process.Start("chattr", [on ? "+i" : "-i", path]);
                change.WaitForExit();
                Assert.Equal(0, change.ExitCode);
                return;
            }

            if (OperatingSystem.IsWindows())
                throw new PlatformNotSupportedException("Files are made read-only the Unix way.");
            var writable = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
            var mode = File.GetUnixFileMode(path);
            File.SetUnixFileMode(path, on ? mode & ~writable : mode | UnixFileMode.UserWrite);
        }
    }
}
