namespace Holdout.Bake.Sounds;

/// <summary>Notes as numbers, a semitone apart, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    private const string Letters = "C D EF G A B";
    private const int TuningNote = 69;
    private const double TuningHz = 440;

    public static double Hz(int note) => TuningHz * Signal.Interval(note - TuningNote);

    /// <summary>Reads a name such as "F#4" or "Bb2".</summary>
    public static int Parse(string name)
    {
        var (semitone, rest) = Split(name);
        Require.That(rest is [>= '0' and <= '8'], $"\"{name}\" is not a note.");
        return semitone + (rest[0] - '0' + 1) * Signal.Octave;
    }

    /// <summary>The semitones above C that a note's or chord's name starts with, and what follows.</summary>
    public static (int Semitone, string Suffix) Split(string name)
    {
        Require.That(name is [>= 'A' and <= 'G', ..], $"\"{name}\" does not start with a note's letter.");
        var semitone = Letters.IndexOf(name[0]);
        return name switch
        {
            [_, '#', .. var rest] => (semitone + 1, rest),
            [_, 'b', .. var rest] => (semitone - 1, rest),
            _ => (semitone, name[1..]),
        };
    }

    /// <summary>Moves a note by octaves into the octave that starts at the lowest one.</summary>
    public static int Fold(int note, int lowest) => lowest + ((note - lowest) % Signal.Octave + Signal.Octave) % Signal.Octave;
}
