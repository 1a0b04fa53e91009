/*
 * Advances the frame count and scaled time once per step, before that step's phases run.
 */
namespace Holdout.Engine;

/// <summary>One world's time; see <see cref="Clock"/>.</summary>
internal sealed class ClockState
{
    public float Delta;
    public float Scale = 1;
    public double Now;
    public long Frame;
    public int FrameRateCap;

    public void Advance(bool standStill)
    {
        var scale = standStill ? 0 : Scale;
        // Counts even at standstill, so Clock.RealNow runs on under a cover.
        Frame++;
        Delta = World.StepSeconds * scale;
        Now += scale / (double)World.StepsPerSecond;
    }
}
