namespace Holdout.Desktop;

/// <summary>Turns real time into fixed steps, whatever the monitor's rate.</summary>
public sealed class StepPacer
{
    /// <summary>A machine that falls further behind than this plays more slowly instead.</summary>
    public const int MostStepsAtOnce = 4;

    // A step may be taken this share of a step early or late. Without it, a 60 Hz monitor's jitter would now and then
    // give one picture no step and the next one two.
    private const double Slack = 0.25;

    private double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / World.StepsPerSecond);

    public int StepsFor(TimeSpan elapsed)
    {
        var passed = elapsed.TotalSeconds * World.StepsPerSecond;
        owed = Math.Min(owed + passed, MostStepsAtOnce);
        var steady = Math.Round(passed);
        var steps = Math.Abs(owed - steady) < 1 - Slack ? steady : Math.Floor(owed + Slack);
        owed -= steps;
        return (int)steps;
    }
}
