using System.Diagnostics;

namespace Holdout.Tests.Desktop;

public sealed class ComplaintTests : IDisposable
{
    private static readonly TimeSpan GamePatience = TimeSpan.FromSeconds(60);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Started without a display, the game says so and ends with a failure, which is 1 whatever its standard error is: a
    /// line that can't be printed neither ends it another way nor keeps it from ending. A pipe is made with a named pipe
    /// that is opened for reading and writing at once, since opening one end alone waits for the other.
    /// </summary>
    [Theory]
    [InlineData("full", """exec "$0" 2>/dev/full""")]
    [InlineData("closed", """exec "$0" 2>&-""")]
    [InlineData("a pipe whose reader is gone", """
        mkfifo pipe && exec 3<>pipe 4>pipe 3<&- && exec "$0" 2>&4 4>&-
        """)]
    [InlineData("a pipe that nobody reads, full to the brim", """
        mkfifo pipe && exec 3<>pipe && head -c 65536 /dev/zero >&3 && exec "$0" 2>&3 3>&-
        """)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void TheGameEndsAsItShouldWhateverItsStandardErrorIs(string standardError, string script)
    {
        var start = new ProcessStartInfo("sh", ["-c", script, Path.Combine(AppContext.BaseDirectory, "Holdout")])
        {
            WorkingDirectory = folder.Root,
        };
        start.Environment["XDG_DATA_HOME"] = folder.Root;
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");

        using var run = Process.Start(start)!;
        if (!run.WaitForExit(GamePatience))
        {
            run.Kill(entireProcessTree: true);
            Assert.Fail($"With standard error {standardError}, the game was still running after {GamePatience.TotalSeconds} s.");
        }

        Assert.True(run.ExitCode == 1, $"With standard error {standardError}, the game ended with {run.ExitCode}.");
    }
}
