namespace Holdout.Bake.Sounds;

/// <summary>A looping piece of music in four-four time.</summary>
/// <param name="Clip">The resource path of the baked clip.</param>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Peak">The clip's loudest sample, 0 to 1.</param>
/// <param name="Patterns">Named runs of bars; see <see cref="Pattern"/>.</param>
/// <param name="Arrangement">The sections, in playing order.</param>
/// <param name="Swing">How late every second sixteenth comes, as a share of its length.</param>
internal sealed record Score(
    string Clip,
    double Tempo,
    float Peak,
    Dictionary<string, Track> Tracks,
    Dictionary<string, string[]> Patterns,
    Dictionary<string, Section> Sections,
    string[] Arrangement,
    double Swing = 0);

/// <summary>A player in the band, with a place in the mix.</summary>
/// <param name="Lowest">Where chords and their roots are played: within the octave from this note up.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much goes to the reverberation.</param>
/// <param name="Echo">The level of each echo against the one before.</param>
internal sealed record Track(string Instrument, float Gain, string Lowest = "G3", float Pan = 0, float Room = 0, float Echo = 0);

/// <summary>Bars of chords, and the pattern that each track repeats over them. A track that isn't named rests.</summary>
internal sealed record Section(string Chords, Dictionary<string, string> Play);
