using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>
/// A baked sound: 16-bit PCM behind a plain WAV header. An effect is read as it is loaded, so that playing it never
/// waits for the disk; music, which is long and starts with a run, is read when it is first played.
/// </summary>
public sealed class AudioClip
{
    /// <summary>About twelve seconds of mono: longer than any effect, shorter than any music.</summary>
    public const long LongestReadAtOnce = 1 << 20;

    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;
    private const int SampleRateOffset = 24;

    private readonly Lazy<byte[]> file;

    /// <param name="size">The file's length in bytes, which decides when it is read.</param>
    public AudioClip(string name, Func<byte[]> read, long size)
    {
        Name = name;
        file = size <= LongestReadAtOnce ? new Lazy<byte[]>(read()) : new Lazy<byte[]>(read);
    }

    public string Name { get; }
    public int Channels => BinaryPrimitives.ReadInt16LittleEndian(file.Value.AsSpan(ChannelsOffset));
    public int SampleRate => BinaryPrimitives.ReadInt32LittleEndian(file.Value.AsSpan(SampleRateOffset));

    /// <summary>The channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.Value.AsSpan(HeaderSize));

    public double Seconds => (double)Samples.Length / Channels / SampleRate;
}
