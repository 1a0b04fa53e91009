/*
 * Splits a signal into low, band and high parts, one sample at a time, and returns the part that
 * its type asks for. Tune must come before the first Next; a later call changes the cut-off but
 * keeps the state, so a sweep runs on without a restart.
 */
namespace Holdout.Bake.Sounds;

internal enum FilterType { Lowpass, Bandpass, Highpass }

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal sealed class Filter(FilterType type, int rate)
{
    /// <summary>No resonance.</summary>
    public const double FlatQ = 0.707;

    /// <summary>
    /// The tangent in Tune grows without limit towards half the rate, so the cut-off stops at 0.45
    /// of it: 14400 Hz at a rate of 32000.
    /// </summary>
    private const double HighestShareOfRate = 0.45;

    private double gain, damping, bandState, lowState;

    public void Tune(double hz, double q) =>
        (gain, damping) = (Math.Tan(Math.PI * Math.Min(hz / rate, HighestShareOfRate)), 1 / q);

    public double Next(double input)
    {
        var high = (input - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
        var band = bandState + gain * high;
        var low = lowState + gain * band;
        (bandState, lowState) = (band + gain * high, low + gain * band);
        return type switch
        {
            FilterType.Lowpass => low,
            FilterType.Bandpass => band * damping,
            _ => high,
        };
    }
}
