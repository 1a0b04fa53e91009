namespace Holdout.Bake.Sounds;

/// <summary>One clip of an effect: the recipe transposed, drawn out, brightened and delayed, with noise of its own.</summary>
internal sealed record Variant(string Name, double Semitones = 0, double Stretch = 1, double Brightness = 1, double Delay = 0);

/// <summary>The recipe of a sound effect: its layers are summed, saturated and put in a room, once for each clip.</summary>
/// <param name="Peak">The clips' loudest sample, 0 to 1.</param>
/// <param name="Drive">Saturation: 0 is clean, 1 warm, 4 crunchy.</param>
/// <param name="Room">How much reverberation is added, 0 to 1.</param>
internal sealed record Effect(string Folder, Variant[] Clips, float Peak, Layer[] Layers, float Drive = 0, float Room = 0)
{
    private const int Rate = 44100;
    private const double RoomSeconds = 0.7;
    private const double RumbleHz = 35;

    public IEnumerable<Clip> Render() => Clips.Select(it => new Clip($"{Folder}/{it.Name}", Rate, Peak, Render(it)));

    private float[] Render(Variant variant)
    {
        Require.InRange(variant.Stretch, 0.1, 10, "stretch");
        Require.InRange(variant.Brightness, 0.1, 10, "brightness");
        Require.InRange(variant.Delay, 0, 1, "delay");
        var samples = Synth.Play(Layers, new Stroke(Rate, variant));
        Signal.Saturate(samples, Drive);
        if (Room > 0)
        {
            Array.Resize(ref samples, samples.Length + (int)(RoomSeconds * Rate));
            Signal.Add(new Reverb(Rate, RoomSeconds).Process(samples), samples, 0, Room);
        }

        // Small speakers can't play rumble, and it would eat the headroom of everything else.
        var rumble = new Filter(FilterType.Highpass, Rate);
        rumble.Tune(RumbleHz, Filter.FlatQ);
        return Signal.TrimTail([.. samples.Select(it => (float)rumble.Next(it))], Rate);
    }
}
