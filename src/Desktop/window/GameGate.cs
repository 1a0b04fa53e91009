using System.Diagnostics;

namespace Holdout.Desktop;

/// <summary>
/// Held by the main thread while it is in the game, and let go while the framework has it: pumping the window's events,
/// drawing the picture that the last step left, presenting it. That is where a display that is lost or stops answering
/// leaves the main thread, and there the game is whole, between two steps, so that it can be saved from elsewhere. Taken
/// for that, the gate is never given back, so that the main thread can't go on with the game under the save; the
/// process ends instead.
/// </summary>
public sealed class GameGate
{
    private readonly Lock gate = new();
    private long lastLeft = Stopwatch.GetTimestamp();

    /// <summary>Whether this thread is in the game, which may then be in the middle of a change.</summary>
    public bool IsHeldHere => gate.IsHeldByCurrentThread;

    public void Enter() => gate.Enter();

    public void Leave()
    {
        Volatile.Write(ref lastLeft, Stopwatch.GetTimestamp());
        gate.Exit();
    }

    /// <summary>Waits until the main thread is out of the game, and keeps it out.</summary>
    public void Close() => gate.Enter();

    /// <summary>Keeps the main thread out of the game where it has been out for at least so long.</summary>
    public bool TryCloseAfter(TimeSpan away)
    {
        if (!gate.TryEnter())
            return false;
        if (Stopwatch.GetElapsedTime(Volatile.Read(ref lastLeft)) >= away)
            return true;
        gate.Exit();
        return false;
    }
}
