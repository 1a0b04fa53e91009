namespace Holdout.Engine;

/// <summary>Game time. "Real" values ignore the time scale; both kinds advance only when the host steps.</summary>
public static class Clock
{
    public const float RealDelta = World.StepSeconds;

    /// <summary>Scaled seconds of this frame. A new scale takes effect with the next frame.</summary>
    public static float Delta => State.Delta;

    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    /// <summary>Scaled seconds since start-up.</summary>
    public static double Now => State.Now;

    public static double RealNow => State.Frame / (double)World.StepsPerSecond;

    public static long Frame => State.Frame;

    /// <summary>The most pictures a second that the game wants drawn; 0 leaves it to the host.</summary>
    public static int FrameRateCap
    {
        get => State.FrameRateCap;
        set => State.FrameRateCap = value;
    }

    /// <summary>The calendar, which runs on while the game is closed.</summary>
    public static TimeProvider Calendar => World.Current.Platform.Calendar;

    private static ClockState State => World.Current.Clock;
}
