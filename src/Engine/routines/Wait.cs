namespace Holdout.Engine;

/// <summary>
/// What a routine yields to sleep. It holds no state, so any number of routines can share one. A routine may also
/// yield null (the next frame, whatever the time scale), another routine's steps, or a <see cref="Routine"/> to await.
/// </summary>
public sealed class Wait
{
    /// <summary>Resumes after the late calls of the current frame.</summary>
    public static readonly Wait EndOfFrame = new(0, false);

    private Wait(float duration, bool isReal) => (Duration, IsReal) = (duration, isReal);

    public float Duration { get; }
    public bool IsReal { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);

    /// <summary>A wait that ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
