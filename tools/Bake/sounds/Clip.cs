/*
 * Scales a sound's channels to the wanted peak, interleaves them as 16-bit samples and writes them
 * as a WAV file. Save calls Interleave before it opens the file, so a silent clip or a bad peak
 * leaves nothing on disk.
 */
using System.Runtime.InteropServices;

namespace Holdout.Bake.Sounds;

/// <summary>A finished sound, named by its resource path, with the level (0 to 1) that its loudest sample is saved at.</summary>
internal sealed record Clip(string Name, int Rate, float Peak, params float[][] Channels)
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    /// <summary>Writes 16-bit PCM behind a plain WAV header.</summary>
    public void Save(string contentFolder)
    {
        Require.That(!Path.IsPathRooted(Name) && !Name.Contains(".."), $"{Name} is outside the content folder.");
        var data = MemoryMarshal.AsBytes(Interleave().AsSpan());
        var frameBytes = (short)(Channels.Length * sizeof(short));
        using var file = new BinaryWriter(File.Create(OutputPath.Prepare(contentFolder, Name + ".wav")));
        file.Write("RIFF"u8);
        // The size counts what follows it: 4 bytes of WAVE, 24 of format chunk, 8 of data header,
        // then the samples.
        file.Write(HeaderBytesAfterSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PcmFormat);
        file.Write((short)Channels.Length);
        file.Write(Rate);
        file.Write(Rate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)(sizeof(short) * 8));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    private short[] Interleave()
    {
        var loudest = Channels.Max(Signal.PeakOf);
        Require.InRange(Peak, 0.001, 1, "peak");
        Require.That(loudest > 0, $"{Name} is silent.");
        // One scale for all channels keeps their balance. The loudest sample lands on Peak *
        // 32767, so none overflows a short.
        var scale = Peak * short.MaxValue / loudest;
        var samples = new short[Channels.Length * Channels[0].Length];
        // In stereo, i = 5 is channel 1, sample 2. Every channel must be at least as long as the
        // first.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Channels[i % Channels.Length][i / Channels.Length] * scale);
        return samples;
    }
}
