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

    // The header as the baker writes it: a RIFF chunk holding a "fmt " chunk of 16 bytes and then the "data" chunk.
    private const int RiffSizeAt = 4;
    private const int FormatSizeAt = 16;
    private const int FormatAt = 20;
    private const int ChannelsAt = 22;
    private const int SampleRateAt = 24;
    private const int ByteRateAt = 28;
    private const int FrameBytesAt = 32;
    private const int BitsAt = 34;
    private const int DataSizeAt = 40;
    private const int FormatSize = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;
    private const int HighestSampleRate = 192000;

    private readonly Func<Stream> open;

    /// <param name="open">Opens the file from its start.</param>
    /// <param name="size">The file's length in bytes.</param>
    /// <exception cref="InvalidDataException">The file is no such sound, or is cut short.</exception>
    public AudioClip(string name, Func<Stream> open, long size)
    {
        (Name, this.open) = (name, open);
        if (size < HeaderSize)
            throw new InvalidDataException($"it has {size} bytes, fewer than a sound's header.");
        using var file = open();
        Span<byte> header = stackalloc byte[HeaderSize];
        file.ReadExactly(header);
        (Channels, SampleRate) = (Int16(header, ChannelsAt), Int32(header, SampleRateAt));
        CheckHeader(header, size);
        SampleCount = (int)((size - HeaderSize) / sizeof(short));
        if (size > LongestReadAtOnce)
            return;
        InMemory = new short[SampleCount];
        file.ReadExactly(MemoryMarshal.AsBytes(InMemory.AsSpan()));
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The samples of all channels together.</summary>
    public int SampleCount { get; }

    public double Seconds => (double)SampleCount / Channels / SampleRate;

    /// <summary>An effect's samples; null for music.</summary>
    internal short[]? InMemory { get; }

    /// <summary>A file to stream the interleaved samples from, placed at the first.</summary>
    public Stream OpenSamples()
    {
        var file = open();
        file.Seek(HeaderSize, SeekOrigin.Begin);
        return file;
    }

    private static short Int16(ReadOnlySpan<byte> header, int at) => BinaryPrimitives.ReadInt16LittleEndian(header[at..]);

    private static int Int32(ReadOnlySpan<byte> header, int at) => BinaryPrimitives.ReadInt32LittleEndian(header[at..]);

    private void CheckHeader(ReadOnlySpan<byte> header, long size)
    {
        var frameBytes = Channels * sizeof(short);
        var isPlainPcm = header[..4].SequenceEqual("RIFF"u8) && header[8..16].SequenceEqual("WAVEfmt "u8)
            && Int32(header, FormatSizeAt) == FormatSize && Int16(header, FormatAt) == Pcm
            && Int16(header, BitsAt) == BitsPerSample
            && header[36..40].SequenceEqual("data"u8);
        if (!isPlainPcm || Channels is not (1 or 2) || SampleRate is <= 0 or > HighestSampleRate
            || Int32(header, ByteRateAt) != SampleRate * frameBytes || Int16(header, FrameBytesAt) != frameBytes)
            throw new InvalidDataException("it is no 16-bit PCM sound in mono or stereo.");
        var dataSize = (uint)Int32(header, DataSizeAt);
        if (dataSize != size - HeaderSize || (uint)Int32(header, RiffSizeAt) != size - 8)
            throw new InvalidDataException($"its header promises {dataSize} bytes of sound, but {size - HeaderSize} follow.");
        if (dataSize % frameBytes != 0)
            throw new InvalidDataException("its last frame is cut short.");
    }
}
