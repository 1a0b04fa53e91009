namespace Holdout.Engine;

/// <summary>Sums the playing clips into stereo. A host with speakers pulls from it, on any one thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    // Above this level the sum is bent towards full scale, so that a pile-up of shots can't clip.
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float[] sum = [];

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Mix(Span<short> output)
    {
        if (sum.Length < output.Length)
            sum = new float[output.Length];
        var mix = sum.AsSpan(0, output.Length);
        mix.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(mix);
        }

        for (var i = 0; i < mix.Length; i++)
            output[i] = (short)(Limit(mix[i]) * short.MaxValue);
    }

    internal void Start(Voice voice, AudioClip clip)
    {
        lock (gate)
        {
            if (voice.Clip is null)
                voices.Add(voice);
            voice.Close();
            (voice.Clip, voice.Cursor) = (clip, 0);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            voices.Remove(voice);
            voice.Close();
            voice.Clip = null;
        }
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
