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
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.Take(DataFolder));
            var (exitCode, errors) = RunGame();
            Assert.NotEqual(0, exitCode);
            Assert.Equal([$"Holdout: The game is already running on {DataFolder}."], errors);
        }

        Assert.DoesNotContain("already running", string.Concat(RunGame().Errors));
        using var next = DataFolderLock.Take(DataFolder);
        Assert.NotNull(next);
    }

    [Fact]
    public void WhatAKilledWriterLeftHalfDoneIsClearedAway()
    {
        var saved = folder.Write("Holdout/preferences.json", "{}");
        folder.Write("Holdout/preferences.json.4f2a.tmp", "{\"save\": \"cut sho");
        folder.Write("Holdout/purchases.json.9c1e.tmp", "[");

        using (DataFolderLock.Take(DataFolder))
            Assert.Equal([saved, Path.Combine(DataFolder, "running.lock")], Directory.GetFiles(DataFolder).Order());
    }

    /// <summary>Runs the real executable on this data folder, without a display.</summary>
    private (int ExitCode, List<string> Errors) RunGame()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Holdout")) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = folder.Root;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        game.WaitForExit();
        return (game.ExitCode, errors);
    }
}
