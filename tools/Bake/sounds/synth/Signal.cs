namespace Holdout.Bake.Sounds;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    public const int Octave = 12;

    private const float TailLevel = 0.004f;
    private const double FadeSeconds = 0.008;

    /// <summary>The ratio of two pitches that many semitones apart.</summary>
    public static double Interval(double semitones) => Math.Pow(2, semitones / Octave);

    public static float PeakOf(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Mixes a sound in. What runs past the target's end wraps round to its start, as in a loop.</summary>
    public static void Add(ReadOnlySpan<float> sound, float[] target, int start, float gain)
    {
        while (!sound.IsEmpty)
        {
            var room = target.AsSpan(start % target.Length);
            var count = Math.Min(sound.Length, room.Length);
            for (var i = 0; i < count; i++)
                room[i] += sound[i] * gain;
            sound = sound[count..];
            start = 0;
        }
    }

    /// <summary>Rounds off the peaks, which makes a sound denser at the same level.</summary>
    public static void Saturate(float[] samples, float drive)
    {
        var peak = PeakOf(samples);
        if (drive <= 0 || peak == 0)
            return;
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * drive / peak);
    }

    /// <summary>Cuts off the end that nobody would hear, with a short fade.</summary>
    public static float[] TrimTail(float[] samples, int rate)
    {
        var floor = PeakOf(samples) * TailLevel;
        var kept = samples[..(Array.FindLastIndex(samples, it => Math.Abs(it) > floor) + 1)];
        var fade = Math.Min(kept.Length, (int)(FadeSeconds * rate));
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }
}
