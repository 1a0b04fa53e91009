/*
 * Renders a score to one stereo clip. Render sizes the buffers from the arrangement's bars, then
 * plays the sections in turn: each step of a track's pattern becomes notes, a note is synthesised
 * once and cached, and Mix adds it to the shared left, right and room buffers. The room buffer is
 * a mono send that becomes reverberation only after all sections are played. Times stay in bars
 * until SampleAt turns them into samples.
 */
namespace Holdout.Bake.Sounds;

/// <summary>Plays a score into a stereo loop. Whatever rings past the end is heard at the start, so there is no seam.</summary>
internal sealed class Performance(Score score, Dictionary<string, Layer[]> instruments)
{
    private const int Rate = 32000;
    private const int BeatsInABar = 4;
    private const int EighthsInABar = 8;
    private const double HeldShare = 0.9;
    private const double EchoBars = 3.0 / 16;
    private const float EchoPan = 0.7f;
    private const float OffbeatLevel = 0.85f;
    private const double RoomSeconds = 1.4;
    private const double RightRoomSize = 1.09;

    // A piece has thousands of notes but only a few hundred different ones.
    private readonly Dictionary<(string Instrument, int Note, double Bars), float[]> sounds = [];
    private float[] left = [], right = [], room = [];

    private double BarSeconds => BeatsInABar * 60 / score.Tempo;

    public Clip Render()
    {
        Require.InRange(score.Tempo, 30, 300, "tempo");
        Require.InRange(score.Swing, 0, 0.5, "swing");
        var sections = score.Arrangement.Select(it => Require.Named(score.Sections, it, "section")).ToList();
        var length = SampleAt(sections.Sum(it => new Pattern(it.Chords).Bars));
        (left, right, room) = (new float[length], new float[length], new float[length]);

        var bar = 0;
        foreach (var section in sections)
            bar += Play(section, bar);

        Signal.Add(new Reverb(Rate, RoomSeconds).ProcessLoop(room), left, 0, 1);
        Signal.Add(new Reverb(Rate, RoomSeconds, RightRoomSize).ProcessLoop(room), right, 0, 1);
        return new Clip(score.Clip, Rate, score.Peak, left, right);
    }

    /// <summary>Gives the number of bars played.</summary>
    private int Play(Section section, int firstBar)
    {
        var chords = new Pattern(section.Chords);
        foreach (var (trackName, patternName) in section.Play)
        {
            var track = Require.Named(score.Tracks, trackName, "track");
            var pattern = new Pattern(Require.Named(score.Patterns, patternName, "pattern"));
            // The chord is looked up by the step's place within the section, before firstBar is
            // added, and a step keeps the chord it starts on.
            foreach (var step in pattern.RepeatedOver(chords.Bars))
                Play(track, step with { Start = firstBar + step.Start }, Chord.Parse(chords.SymbolAt(step.Start)));
        }

        return chords.Bars;
    }

    private void Play(Track track, Step step, Chord chord)
    {
        Require.InRange(track.Pan, -1, 1, "pan");
        var layers = Require.Named(instruments, track.Instrument, "instrument");
        // Layers of fixed pitch or noise ignore the note, so a chord would only stack the same
        // hit; one note is enough.
        var isDrum = layers.All(it => it.Hz is not null || it.Wave == Wave.Noise);
        var notes = step.Notes(chord, Pitch.Parse(track.Lowest));
        var gain = track.Gain * step.Level * (double.IsInteger(step.Start * BeatsInABar) ? 1 : OffbeatLevel);
        foreach (var note in isDrum ? notes.Take(1) : notes)
        {
            // Gain and pan are left out of the key because Mix applies them, and Mix must not
            // change the cached array.
            var key = (track.Instrument, note, step.Length);
            if (!sounds.TryGetValue(key, out var sound))
            {
                var stroke = new Stroke(Rate, new Variant($"{key}"), Pitch.Hz(note), step.Length * BarSeconds * HeldShare);
                sounds[key] = sound = Synth.Play(layers, stroke);
            }

            Mix(sound, track, step.Start, gain);
        }
    }

    private void Mix(float[] sound, Track track, double bar, float gain)
    {
        Place(sound, bar, gain, track.Pan);
        if (track.Room > 0)
            Signal.Add(sound, room, SampleAt(bar), gain * track.Room);
        if (track.Echo > 0)
        {
            // With an echo of 0.5 the repeats come at 0.5 and 0.25 of the gain, first to the left,
            // then to the right, wherever the track is panned.
            Place(sound, bar + EchoBars, gain * track.Echo, -EchoPan);
            Place(sound, bar + 2 * EchoBars, gain * track.Echo * track.Echo, EchoPan);
        }
    }

    private void Place(float[] sound, double bar, float gain, float pan)
    {
        // The squares of the two factors add up to 2, which keeps the power even across the pan: 0
        // gives 1 and 1, -1 gives 1.41 and 0.
        Signal.Add(sound, left, SampleAt(bar), gain * MathF.Sqrt(1 - pan));
        Signal.Add(sound, right, SampleAt(bar), gain * MathF.Sqrt(1 + pan));
    }

    private int SampleAt(double bar)
    {
        var eighths = bar * EighthsInABar;
        // Lateness is 0 on an eighth and largest halfway between two. With swing 0.5 at tempo 120,
        // bar 1/16 is 0.5 eighths plus 0.25 late, which is sample 6000 instead of 4000. Whole bars
        // don't move, so swing leaves the loop's length alone.
        var lateness = score.Swing * Math.Abs(eighths - Math.Round(eighths));
        return (int)Math.Round((eighths + lateness) / EighthsInABar * BarSeconds * Rate);
    }
}
