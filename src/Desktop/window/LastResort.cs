using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// Saves the game and ends the process where the loop can't: the display was lost under the main thread, or a quit
/// signal went unheeded because the main thread waits on a display that doesn't answer. The save is what quitting saves,
/// made while the <see cref="GameGate"/> keeps the main thread out of the game, and the process then ends on the spot,
/// without going back into the display's library, which would end it its own way or wait on it again.
/// </summary>
internal sealed class LastResort(World world, PreferencesFile preferences, GameGate gate)
{
    private const int Unfinished = -1;

    /// <summary>How long the main thread may stay in the framework with a quit signal unheeded.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan WatchInterval = TimeSpan.FromMilliseconds(100);

    private int finishedCode = Unfinished;
    private int watching;
    private int saver;

    /// <summary>The main thread has quit by itself, with this code; what is left is letting go of the window.</summary>
    public void Finished(int exitCode) => Volatile.Write(ref finishedCode, exitCode);

    /// <summary>From the thread whose call found the display gone. Never returns.</summary>
    public void DisplayLost()
    {
        const string Lost = "The connection to the display was lost";
        if (gate.IsHeldHere)
        {
            // A call of the game's own reached the display, perhaps in the middle of a change that can't be saved whole.
            Exit(1, Volatile.Read(ref saver) == Environment.CurrentManagedThreadId
                ? $"{Lost} while the game was saving."
                : $"{Lost} in the middle of the game's own work, and the game ended without saving.");
        }

        gate.Close();
        SaveAndExit(Lost);
    }

    /// <summary>A quit signal came; where the main thread doesn't get to it, this ends the game.</summary>
    public void AwaitQuit()
    {
        if (Interlocked.Exchange(ref watching, 1) == 0)
            new Thread(WatchForQuit) { IsBackground = true, Name = "Quit watch" }.Start();
    }

    private void WatchForQuit()
    {
        while (!gate.TryCloseAfter(Patience))
            Thread.Sleep(WatchInterval);
        SaveAndExit("The display did not answer");
    }

    /// <summary>With the gate closed.</summary>
    private void SaveAndExit(string cause)
    {
        if (Volatile.Read(ref finishedCode) is not Unfinished and var exitCode)
            Exit(exitCode);
        Volatile.Write(ref saver, Environment.CurrentManagedThreadId);
        try
        {
            world.Quit();
        }
        catch (Exception failure)
        {
            Exit(1, $"{cause}, and the game stopped as it saved: {failure}");
        }

        Exit(1, preferences.LastWriteFailed
            ? $"{cause}, and the game ended without saving."
            : $"{cause}; the game saved and ended.");
    }

    [DoesNotReturn]
    private static void Exit(int exitCode, string? line = null)
    {
        if (line is not null)
            Complaint.Write(line);
        Complaint.WaitForLastLines();
        if (OperatingSystem.IsWindows())
            Environment.Exit(exitCode);
        EndProcess(exitCode);
        throw new UnreachableException();
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void EndProcess(int exitCode);
}
