using System.Runtime.InteropServices;

namespace Holdout.Desktop;

/// <summary>
/// Turns the signals that would end the process on the spot into a wish to quit, so that the game can save. Until the
/// game heeds them they end it as before: the start has nothing to save, and could be waiting on something that never
/// comes. Once it quits, whatever made it, SIGINT and SIGTERM end it at once again, as a second Ctrl+C is meant to, so
/// that a last save that hangs can't keep it. SIGHUP is the terminal that started the game being closed, which sends it
/// more than once, and a player who has closed it is waiting for nothing, so that save is let go on. A wish to quit that
/// the loop doesn't get to, because the main thread waits on a display that doesn't answer, goes to
/// <see cref="LastResort"/>.
/// </summary>
/// <remarks>
/// SIGINT and SIGHUP that the game was started to ignore, as in the background of a script or under nohup, stay ignored
/// throughout. SIGTERM can't: the runtime takes it at its start, whatever it was, so it is always heard.
/// </remarks>
internal sealed class QuitSignals : IDisposable
{
    // The same on Linux and macOS.
    private const int Interrupt = 2;
    private const int Terminate = 15;
    private const nint DefaultAction = 0;
    private const nint Ignored = 1;

    private readonly PosixSignalRegistration[] registrations;
    private LastResort? lastResort;
    private int stage;
    private volatile bool received;

    public QuitSignals() =>
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    private enum Stage
    {
        Starting,
        Playing,
        Quitting,
    }

    public bool Received => received;

    /// <summary>From now on, something looks at <see cref="Received"/> often, and the last resort stands by.</summary>
    public void Heed(LastResort resort)
    {
        lastResort = resort;
        Interlocked.CompareExchange(ref stage, (int)Stage.Playing, (int)Stage.Starting);
    }

    /// <summary>The game is quitting, whatever made it.</summary>
    public void Quitting()
    {
        Volatile.Write(ref stage, (int)Stage.Quitting);
        EndAtOnce();
    }

    public void Dispose() => Array.ForEach(registrations, it => it.Dispose());

    /// <summary>A signal that is not cancelled ends the process, whose parent sees 128 + the signal's number.</summary>
    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        switch ((Stage)Interlocked.CompareExchange(ref stage, (int)Stage.Quitting, (int)Stage.Playing))
        {
            case Stage.Playing:
                received = context.Cancel = true;
                EndAtOnce();
                lastResort!.AwaitQuit();
                break;
            case Stage.Quitting:
                context.Cancel = context.Signal == PosixSignal.SIGHUP;
                break;
        }
    });

    /// <summary>
    /// Gives SIGINT and SIGTERM back the action that the system itself carries out, which ends the process even while its
    /// main thread waits on a file system that doesn't answer: a handler, the runtime's too, would wait for that thread.
    /// A SIGINT that the runtime left ignored stays so.
    /// </summary>
    private static void EndAtOnce()
    {
        if (OperatingSystem.IsWindows())
            return;
        SetAction(Terminate, DefaultAction);
        if (SetAction(Interrupt, DefaultAction) == Ignored)
            SetAction(Interrupt, Ignored);
    }

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetAction(int signal, nint action);
}
