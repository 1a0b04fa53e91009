using System.Collections;

namespace Holdout.Engine;

/// <summary>The handle of a running step function; see <see cref="Component.StartRoutine"/> and <see cref="Wait"/>.</summary>
public sealed class Routine
{
    // A sum of sixtieths lands a hair short of a whole second.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private IEnumerator steps;
    private Stack<IEnumerator>? callers;
    private object? awaited;
    private double wakeTime;
    private long sleptInFrame;

    internal Routine(Component owner, IEnumerator steps, string? name) => (this.owner, this.steps, Name) = (owner, steps, name);

    public bool IsRunning { get; private set; } = true;

    internal string? Name { get; }
    internal bool AwaitsEndOfFrame => IsRunning && awaited == Wait.EndOfFrame;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal bool IsDue(ClockState clock) => IsRunning && sleptInFrame != clock.Frame && awaited switch
    {
        Wait when awaited == Wait.EndOfFrame => false,
        Wait { IsReal: true } => Clock.RealNow >= wakeTime,
        Wait => clock.Now >= wakeTime,
        Routine other => !other.IsRunning,
        _ => true,
    };

    /// <summary>Runs on to the next wait, stepping into and out of nested routines without losing a frame.</summary>
    internal void Advance()
    {
        try
        {
            while (IsRunning && !TrySleep())
            {
            }
        }
        catch (Exception failure)
        {
            Stop();
            Log.Uncaught(failure);
        }
    }

    private bool TrySleep()
    {
        if (!steps.MoveNext())
        {
            if (callers is { Count: > 0 })
                steps = callers.Pop();
            else
                Stop();
            return false;
        }

        if (steps.Current is IEnumerator nested)
        {
            (callers ??= new Stack<IEnumerator>()).Push(steps);
            steps = nested;
            return false;
        }

        awaited = steps.Current;
        sleptInFrame = Clock.Frame;
        if (awaited is Wait wait)
            wakeTime = (wait.IsReal ? Clock.RealNow : Clock.Now) + wait.Duration - Tolerance;
        return true;
    }
}
