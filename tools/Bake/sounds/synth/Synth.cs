/*
 * Renders each layer into a buffer of its own, then adds that buffer to a shared sum at the sample
 * where the layer starts. The public Play loops over the layers; the private one runs a layer's
 * oscillator, optional filter and volume envelope sample by sample. Pitch bend, FM depth, filter
 * sweep and volume all follow Fall, a curve from 1 to 0.
 */
namespace Holdout.Bake.Sounds;

/// <summary>One sounding of a set of layers. A note of a score also has a pitch and a time for which it is held.</summary>
internal sealed record Stroke(int Rate, Variant Variant, double? NoteHz = null, double Held = 0);

/// <summary>Renders layers to samples.</summary>
internal static class Synth
{
    private const double VibratoHz = 5.3;
    private const double VibratoOnset = 0.3;

    // Pitch and cut-off move slowly enough to be worked out once in this many samples.
    private const int ControlInterval = 8;

    public static float[] Play(Layer[] layers, Stroke stroke)
    {
        float[] sum = [];
        foreach (var (index, layer) in layers.Index())
        {
            layer.Check();
            var samples = Play(layer, stroke, new Oscillator(layer.Wave, $"{stroke.Variant.Name}/{index}"));
            var start = (int)((stroke.Variant.Delay + layer.At * stroke.Variant.Stretch) * stroke.Rate);
            // The sum only grows: 100 samples that start at 50 lengthen a sum of 120 to 150, while
            // a layer that ends earlier leaves the length alone.
            Array.Resize(ref sum, Math.Max(sum.Length, start + samples.Length));
            Signal.Add(samples, sum, start, (float)layer.Gain);
        }

        return sum;
    }

    private static float[] Play(Layer layer, Stroke stroke, Oscillator oscillator)
    {
        Require.That(layer.Wave == Wave.Noise || (layer.Hz ?? stroke.NoteHz) is not null, "A tone in an effect needs \"hz\".");
        var hz = (layer.Hz ?? stroke.NoteHz ?? 0) * layer.Ratio * Signal.Interval(stroke.Variant.Semitones);
        var samplesPerSecond = stroke.Rate * stroke.Variant.Stretch;
        // Stretch slows the envelopes but not the pitch, since step is divided by the plain rate.
        // At a rate of 48000 and a Stretch of 1.5, half a second becomes 36000 samples.
        var samples = new float[(int)(Duration(layer, stroke.Held) * samplesPerSecond)];
        var filter = layer.Filter is null ? null : new Filter(layer.Filter.Type, stroke.Rate);
        double step = 0, depth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / samplesPerSecond;
            if (i % ControlInterval == 0)
            {
                step = hz * Bend(layer, time) / stroke.Rate;
                depth = layer.Fm is { } fm ? fm.Depth * Fall(time, fm.Decay) : 0;
                if (layer.Filter is { } sweep)
                    filter!.Tune(sweep.Hz * stroke.Variant.Brightness * Math.Pow(sweep.From, Fall(time, sweep.Glide)), sweep.Q);
            }

            var sample = oscillator.Next(step, layer.Fm?.Ratio ?? 0, depth);
            samples[i] = (float)((filter?.Next(sample) ?? sample) * Level(layer, time, stroke.Held));
        }

        return samples;
    }

    /// <summary>
    /// Addition binds tighter than ??, so a null Release makes the whole left sum null and selects
    /// Attack + Decay.
    /// </summary>
    private static double Duration(Layer layer, double held) => held + layer.Release ?? layer.Attack + layer.Decay;

    private static double Bend(Layer layer, double time)
    {
        var wobble = layer.Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHz * time);
        // From is raised to a power that falls to 0, so the factor ends at 1. A From of 2 starts
        // an octave up; halfway through Glide the power is 1/16.
        return Math.Pow(layer.From, Fall(time, layer.Glide)) * Signal.Interval(wobble);
    }

    private static double Level(Layer layer, double time, double held)
    {
        // An Attack of 0 is never a divisor, because time is never below it.
        var level = time < layer.Attack
            ? time / layer.Attack
            : layer.Sustain + (1 - layer.Sustain) * Fall(time - layer.Attack, layer.Decay);
        return layer.Release is { } release && time > held ? level * Fall(time - held, release) : level;
    }

    /// <summary>From 1 to 0. It sounds like an exponential decay but does arrive, so that nothing ends in a click.</summary>
    private static double Fall(double time, double duration)
    {
        var left = Math.Max(0, 1 - time / duration);
        return left * left * left * left;
    }
}
