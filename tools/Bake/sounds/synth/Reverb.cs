namespace Holdout.Bake.Sounds;

/// <summary>A room that rings for the given time: damped echoes side by side, then smeared. Sizes differ in colour.</summary>
internal sealed class Reverb(int rate, double seconds, double size = 1)
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;
    private const double Inaudible = 0.001;

    // No delay is a multiple of another, or the room would ring at a pitch.
    private static readonly double[] EchoSeconds = [0.0239, 0.0283, 0.0317, 0.0373, 0.0419, 0.0467];
    private static readonly double[] SmearSeconds = [0.0089, 0.0053, 0.0017];

    /// <summary>The room's answer alone, as long as the input.</summary>
    public float[] Process(float[] input)
    {
        var output = new float[input.Length];
        foreach (var delay in EchoSeconds)
            AddEchoes(input, output, delay * size);
        foreach (var delay in SmearSeconds)
            Diffuse(output, delay * size);
        return output;
    }

    /// <summary>As <see cref="Process"/>, for a loop: its start holds the ring of its end.</summary>
    public float[] ProcessLoop(float[] input)
    {
        var runUp = Math.Min(input.Length, (int)(2 * seconds * rate));
        return Process([.. input.AsSpan(^runUp), .. input])[runUp..];
    }

    private void AddEchoes(float[] input, float[] output, double delay)
    {
        var line = new float[(int)(delay * rate)];
        var feedback = (float)Math.Pow(Inaudible, delay / seconds);
        var damped = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            ref var slot = ref line[i % line.Length];
            damped = slot + (damped - slot) * Damping;
            output[i] += damped / EchoSeconds.Length;
            slot = input[i] + damped * feedback;
        }
    }

    private void Diffuse(float[] samples, double delay)
    {
        var line = new float[(int)(delay * rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % line.Length];
            var fed = samples[i] + slot * Smear;
            (samples[i], slot) = (slot - fed * Smear, fed);
        }
    }
}
