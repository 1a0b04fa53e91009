namespace Holdout.Bake.Sounds;

/// <summary>A root, in semitones above C, and the chord's notes in semitones above it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string name)
    {
        var (root, kind) = Pitch.Split(name);
        return new Chord(root, Require.Named(Kinds, kind, "kind of chord"));
    }

    /// <summary>All notes within one octave, so that a change of chord moves each of them only a little.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(it => Pitch.Fold(Root + it, lowest))];

    /// <summary>The root (1), third (3), fifth (5), seventh (7; a triad gives its fifth) or octave (8).</summary>
    public int Degree(int degree, int lowest) =>
        Pitch.Fold(Root, lowest) + (degree == 8 ? Signal.Octave : Intervals[Math.Min(degree / 2, Intervals.Length - 1)]);
}
