/*
 * Bakes sound descriptions to WAV files and listens to the samples by measuring them: pitch,
 * loudness, clicks and likeness. The private Bake writes a source, runs SoundBaker and hands the
 * file to Load, and SamplesOf turns the clip into an array for the checks. The constructor puts
 * the instruments beside the sources, because a score names its instrument and would fail without
 * them. One test leaves the temporary folder and measures the game's own shipped clips instead.
 */
using System.Runtime.InteropServices;
using Holdout.Bake;
using Holdout.Bake.Sounds;

namespace Holdout.Tests.Bake;

public sealed class SoundTests : IDisposable
{
    private const string Instruments = """
        { "instruments": { "tone": [{ "wave": "sine", "attack": 0.01, "decay": 1, "sustain": 1, "release": 0.5 }] } }
        """;

    // Two bars of a second each. The last note is still sounding when the loop comes round.
    private const string Score = """
        { "score": { "clip": "tune", "tempo": 240, "peak": 0.5,
          "tracks": { "lead": { "instrument": "tone", "gain": 1, "lowest": "C3", "room": 0.5 } },
          "patterns": { "line": [". A3 - . | . . . 3"] },
          "sections": { "verse": { "chords": "C | C Dm", "play": { "lead": "line" } } },
          "arrangement": ["verse"] } }
        """;

    private const string Effect = """
        { "effects": [{ "folder": "Sounds", "clips": [{ "name": "hiss" }], "peak": 0.5,
          "layers": [{ "wave": "noise", "decay": 0.1 }] }] }
        """;

    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly TempFolder folder = new();

    public SoundTests() => folder.Write("sounds/instruments.json", Instruments);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each case spoils a valid source by one text replacement, so the reason found can only come
    /// from that change. For example, "A3 - -" gives the first bar five steps instead of four.
    /// </summary>
    [Theory]
    [InlineData(Effect, "\"decay\"", "\"gian\": 1, \"decay\"", "gian")]
    [InlineData(Effect, "0.1", "0", "\"decay\" is 0")]
    [InlineData(Effect, "noise", "saw", "needs \"hz\"")]
    [InlineData(Effect, "0.1", "0.1, \"gain\": 0", "hiss is silent")]
    [InlineData(Effect, "0.5", "1.5", "\"peak\" is 1.5")]
    [InlineData(Effect, "\"hiss\" }", "\"hiss\" }, { \"name\": \"hiss\" }", "two clips named Sounds/hiss")]
    [InlineData(Effect, "Sounds", "..", "outside the content folder")]
    [InlineData(Score, "A3", "H3", "\"H3\"")]
    [InlineData(Score, "A3 -", "A3 - -", "has 5 steps")]
    [InlineData(Score, "C | C Dm", "C | C | Dm", "2 bars does not fit a section of 3")]
    [InlineData(Score, "Dm", "Dmoll", "no kind of chord \"moll\"")]
    [InlineData(Score, "tone", "tuba", "no instrument \"tuba\"")]
    public void ABrokenSourceNamesItsFileAndTheReason(string source, string right, string wrong, string reason)
    {
        var file = folder.Write("sounds/broken.json", source.Replace(right, wrong));
        var failure = Assert.Throws<BakeException>(() => SoundBaker.Bake(file, folder.PathOf("content")));
        Assert.Equal(file, failure.File);
        Assert.Contains(reason, failure.Message);
    }

    /// <summary>
    /// At tempo 240 a step of the four in a bar lasts 0.25 s. A3 therefore sounds from 0.25 to 0.75
    /// s and is measured at 0.45, near 220 Hz. The 3 starts at 1.75 s, under Dm, whose third is F,
    /// near 175 Hz. Its release runs past the end at 2 s, so the opening samples, before any note
    /// of their own, must already be loud.
    /// </summary>
    [Fact]
    public void AScoreIsInTuneAndInTimeAndItsTailWrapsRoundWithoutAClick()
    {
        var tune = Bake(Score, "tune");
        var left = SamplesOf(tune).Where((_, i) => i % 2 == 0).ToArray();

        Assert.Equal((2, 2.0), (tune.Channels, tune.Seconds));
        Assert.InRange(HzFrom(0.45), 215, 225);
        Assert.InRange(HzFrom(1.8), 170, 180);
        Assert.True(left[..200].Max() > short.MaxValue / 10);

        // A click is a sharp bend in what is otherwise a smooth low wave.
        short[] seam = [.. left[^2..], .. left[..2]];
        // This is the second difference around the last and the first sample. An even slope such
        // as 100, 110, 120 gives 0, while a jump such as 100, 100, 1100 gives 1000.
        Assert.All([1, 2], i => Assert.InRange(seam[i - 1] - 2 * seam[i] + seam[i + 1], -30, 30));

        // Counts rises through zero in a fifth of a second, so 44 rises make 220 Hz and one rise
        // more or less moves the result by 5. The 1 taken off keeps i + 1 inside the clip when
        // measuring from 1.8 s to the end.
        double HzFrom(double seconds) => 5 * Enumerable.Range((int)(seconds * tune.SampleRate), tune.SampleRate / 5 - 1)
            .Count(i => left[i] < 0 && left[i + 1] >= 0);
    }

    /// <summary>
    /// Both bakes write the same file, so the first must be read in full before the second starts,
    /// as the order of the arguments ensures.
    /// </summary>
    [Fact]
    public void NoiseIsTheSameInEveryBake() =>
        Assert.Equal(SamplesOf(Bake(Effect, "Sounds/hiss")), SamplesOf(Bake(Effect, "Sounds/hiss")));

    /// <summary>
    /// The score's own file stays untouched, so it can only be baked again because of the
    /// instruments it uses.
    /// </summary>
    [Fact]
    public void AChangedInstrumentBakesItsScoresAgain()
    {
        var score = folder.Write("sounds/tune.json", Score);
        var oven = new Oven(folder.PathOf("content"));
        Assert.Empty(oven.Bake(BakePlan.For(folder.Root)).Failures);

        folder.Write("sounds/instruments.json", Instruments.Replace("sine", "saw"));
        Assert.Contains(score, oven.Bake(BakePlan.For(folder.Root)).Baked);
    }

    [Fact]
    public void TheGamesEffectsAreAudibleUnclippedFreeOfClicksAndUnlikeEachOther()
    {
        // One channel picks the effects, since baked music has two.
        var effects = Directory.GetFiles(Content, "*.wav", SearchOption.AllDirectories).Select(Load)
            .Where(it => it.Channels == 1).Select(SamplesOf).ToList();
        Assert.NotEmpty(effects);
        Assert.All(effects, samples =>
        {
            // The cast comes before Abs because Math.Abs throws on short.MinValue.
            Assert.InRange(samples.Max(it => Math.Abs((double)it)) / short.MaxValue, 0.02, 0.95);
            Assert.Equal([0, 0], [samples[0], samples[^1]]);
            Assert.DoesNotContain(effects, other => other != samples && Likeness(samples, other) > 0.9);
        });
    }

    /// <summary>1 for the same wave at any level, near 0 for unrelated ones.</summary>
    private static double Likeness(ReadOnlySpan<short> a, ReadOnlySpan<short> b)
    {
        // Takes the normalised product over the shorter length. For 1, 2 against 2, 4 the sums are
        // 10, 5 and 20, and 10 / sqrt(100) is 1, so loudness drops out.
        double both = 0, first = 0, second = 0;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            (both, first, second) = (both + a[i] * b[i], first + a[i] * a[i], second + b[i] * b[i]);
        return both / Math.Sqrt(first * second);
    }

    /// <summary>The channels interleaved, streamed as music is.</summary>
    private static short[] SamplesOf(AudioClip clip)
    {
        var samples = new short[clip.SampleCount];
        using var file = clip.OpenSamples();
        // ReadExactly throws if the stream holds fewer samples than the clip claims.
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    /// <summary>
    /// The clip gets a way to open the file rather than an open stream, so each reading has a
    /// stream of its own.
    /// </summary>
    private static AudioClip Load(string file) =>
        new(Path.GetFileName(file), () => File.OpenRead(file), new FileInfo(file).Length);

    private AudioClip Bake(string source, string clip)
    {
        SoundBaker.Bake(folder.Write("sounds/source.json", source), folder.PathOf("content"));
        return Load(folder.PathOf($"content/{clip}.wav"));
    }
}
