using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>The mixer's side of an <see cref="AudioSource"/>.</summary>
internal sealed class Voice
{
    // A third of a second of mono music is read at a time.
    private const int StreamedSamples = 16384;

    // A window starts a little before the sample that was missed, so that the other channel and the next frame are in it.
    private const int StreamedLead = 4;

    public AudioClip? Clip;
    public double Cursor;
    public float Left;
    public float Right;
    public bool Loop;

    private Stream? stream;
    private short[]? window;
    private int windowStart;
    private int windowCount;

    public void AddTo(Span<float> stereo)
    {
        var clip = Clip!;
        var (channels, step) = (clip.Channels, (double)clip.SampleRate / AudioMixer.SampleRate);
        var frames = clip.SampleCount / channels;

        // A mono clip has one sample for both sides.
        var right = channels - 1;
        for (var i = 0; i < stereo.Length && Cursor < frames; i += 2)
        {
            var frame = (int)Cursor;
            var (at, next) = (frame * channels, (frame + 1 < frames ? frame + 1 : Loop ? 0 : frame) * channels);
            var between = (float)(Cursor - frame);
            stereo[i] += float.Lerp(Sample(at), Sample(next), between) * Left / short.MaxValue;
            stereo[i + 1] += float.Lerp(Sample(at + right), Sample(next + right), between) * Right / short.MaxValue;
            Cursor += step;
            if (Loop && Cursor >= frames)
                Cursor -= frames;
        }
    }

    /// <summary>Lets go of the file that was streamed.</summary>
    public void Close()
    {
        stream?.Dispose();
        (stream, windowCount) = (null, 0);
    }

    private short Sample(int index)
    {
        if (Clip!.InMemory is { } samples)
            return samples[index];
        if ((uint)(index - windowStart) >= (uint)windowCount)
            Read(Math.Max(0, index - StreamedLead));
        return window![index - windowStart];
    }

    private void Read(int start)
    {
        window ??= new short[StreamedSamples];
        stream ??= Clip!.OpenSamples();
        stream.Seek(AudioClip.HeaderSize + (long)start * sizeof(short), SeekOrigin.Begin);
        windowStart = start;
        windowCount = stream.ReadAtLeast(MemoryMarshal.AsBytes(window.AsSpan()), StreamedSamples * sizeof(short), false) / sizeof(short);
    }
}
