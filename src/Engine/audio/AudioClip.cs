using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>
/// A baked sound: 16-bit PCM behind a plain WAV header. An effect is read whole as it is loaded, so that playing it
/// never waits for the disk; music, which is long, is streamed from its file while it plays.
/// </summary>
public sealed class AudioClip
{
    /// <summary>About twelve seconds of mono: longer than any effect, shorter than any music.</summary>
    public const long LongestReadAtOnce = 1 << 20;

    internal const int HeaderSize = 44;
    private const int ChannelsOffset = 22;
    private const int SampleRateOffset = 24;

    private readonly Func<Stream> open;

    /// <param name="open">Opens the file from its start.</param>
    /// <param name="size">The file's length in bytes.</param>
    public AudioClip(string name, Func<Stream> open, long size)
    {
        (Name, this.open) = (name, open);
        var header = new byte[size <= LongestReadAtOnce ? size : HeaderSize];
        using (var file = open())
            file.ReadExactly(header);
        Channels = BinaryPrimitives.ReadInt16LittleEndian(header.AsSpan(ChannelsOffset));
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(SampleRateOffset));
        SampleCount = (int)((size - HeaderSize) / sizeof(short));
        if (size <= LongestReadAtOnce)
            InMemory = MemoryMarshal.Cast<byte, short>(header.AsSpan(HeaderSize)).ToArray();
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The samples of all channels together.</summary>
    public int SampleCount { get; }

    public double Seconds => (double)SampleCount / Channels / SampleRate;

    /// <summary>The channels interleaved. Music is read from its file for this.</summary>
    public ReadOnlySpan<short> Samples => InMemory ?? ReadAll();

    /// <summary>An effect's samples; null for music.</summary>
    internal short[]? InMemory { get; }

    /// <summary>A file to stream the samples from, placed at the first.</summary>
    internal Stream OpenSamples()
    {
        var file = open();
        file.Seek(HeaderSize, SeekOrigin.Begin);
        return file;
    }

    private short[] ReadAll()
    {
        var samples = new short[SampleCount];
        using var file = OpenSamples();
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
