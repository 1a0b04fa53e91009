namespace Holdout.Engine;

/// <summary>The mixer's side of an <see cref="AudioSource"/>.</summary>
internal sealed class Voice
{
    public AudioClip? Clip;
    public double Cursor;
    public float Left;
    public float Right;
    public bool Loop;

    public void AddTo(Span<float> stereo)
    {
        var samples = Clip!.Samples;
        var (channels, step) = (Clip.Channels, (double)Clip.SampleRate / AudioMixer.SampleRate);
        var frames = samples.Length / channels;

        // A mono clip has one sample for both sides.
        var right = channels - 1;
        for (var i = 0; i < stereo.Length && Cursor < frames; i += 2)
        {
            var frame = (int)Cursor;
            var (at, next) = (frame * channels, (frame + 1 < frames ? frame + 1 : Loop ? 0 : frame) * channels);
            var between = (float)(Cursor - frame);
            stereo[i] += float.Lerp(samples[at], samples[next], between) * Left / short.MaxValue;
            stereo[i + 1] += float.Lerp(samples[at + right], samples[next + right], between) * Right / short.MaxValue;
            Cursor += step;
            if (Loop && Cursor >= frames)
                Cursor -= frames;
        }
    }
}
