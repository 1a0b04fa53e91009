using System.Security.Cryptography;
using System.Text;

namespace Holdout.Bake.Sounds;

/// <summary>A running wave. Its noise depends on the seed alone.</summary>
internal sealed class Oscillator(Wave wave, string seed)
{
    private readonly Random noise = new(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(seed))));
    private double cycles;

    /// <summary>Moves on by a step, in cycles. The depth of modulation is in radians.</summary>
    public double Next(double step, double modulationRatio, double modulationDepth)
    {
        var phase = cycles;
        if (modulationDepth != 0)
            phase += modulationDepth / Math.Tau * Math.Sin(Math.Tau * cycles * modulationRatio);
        cycles += step;
        return wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * Fraction(phase)),
            Wave.Triangle => 4 * Math.Abs(Fraction(phase - 0.25) - 0.5) - 1,
            Wave.Saw => Saw(phase + 0.5, step),
            Wave.Square => Saw(phase + 0.5, step) - Saw(phase, step),
            _ => noise.NextDouble() * 2 - 1,
        };
    }

    /// <summary>The jump is rounded off over a sample on each side; a sharp one would alias into tones off the scale.</summary>
    private static double Saw(double phase, double step)
    {
        phase = Fraction(phase);
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static double Fraction(double value) => value - Math.Floor(value);
}
