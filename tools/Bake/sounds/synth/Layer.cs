namespace Holdout.Bake.Sounds;

internal enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>A filter whose cut-off starts at <paramref name="From"/> times its value and settles within the glide.</summary>
internal sealed record Sweep(FilterType Type, double Hz, double From = 1, double Glide = 0.1, double Q = Filter.FlatQ);

/// <summary>Phase modulation by a sine at a ratio of the pitch, dying away: bells, glass, electric pianos.</summary>
internal sealed record Modulation(double Ratio, double Depth, double Decay = 1);

/// <summary>One oscillator of an effect or an instrument, with its envelope and filter. Times are in seconds.</summary>
internal sealed class Layer
{
    private const double LongestSeconds = 10;

    public required Wave Wave { get; init; }
    public double Gain { get; init; } = 1;

    /// <summary>A fixed pitch. Without one the layer plays the score's note times <see cref="Ratio"/>.</summary>
    public double? Hz { get; init; }
    public double Ratio { get; init; } = 1;

    /// <summary>The pitch starts at this multiple of itself and settles within <see cref="Glide"/>.</summary>
    public double From { get; init; } = 1;
    public double Glide { get; init; } = 0.1;

    /// <summary>The depth of the pitch's wobble, in semitones.</summary>
    public double Vibrato { get; init; }

    /// <summary>When the layer starts.</summary>
    public double At { get; init; }
    public double Attack { get; init; } = 0.001;

    /// <summary>The time from full level to <see cref="Sustain"/>.</summary>
    public required double Decay { get; init; }
    public double Sustain { get; init; }

    /// <summary>The fade once a note is let go. Without one the layer ignores the note's length, as a drum does.</summary>
    public double? Release { get; init; }

    public Modulation? Fm { get; init; }
    public Sweep? Filter { get; init; }

    public void Check()
    {
        Require.InRange(At, 0, LongestSeconds, "at");
        Require.InRange(Sustain, 0, 1, "sustain");
        Require.That(Sustain == 0 || Release is not null, "A layer with \"sustain\" needs a \"release\".");
        Require.That(From > 0 && Ratio > 0 && Hz is null or > 0, "A pitch must be above 0.");
        Require.That(Filter is null or { Hz: > 0, From: > 0, Q: > 0 }, "A filter's \"hz\", \"from\" and \"q\" must be above 0.");
        (double? Seconds, string Name)[] times =
        [
            (Attack, "attack"), (Decay, "decay"), (Release, "release"), (Glide, "glide"),
            (Filter?.Glide, "glide"), (Fm?.Decay, "decay"),
        ];
        foreach (var (seconds, name) in times)
            Require.InRange(seconds ?? LongestSeconds, 0.0001, LongestSeconds, name);
    }
}
