using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>A baked sound: 16-bit PCM behind a plain WAV header, read when it is first played.</summary>
public sealed class AudioClip(string name, Func<byte[]> read)
{
    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;
    private const int SampleRateOffset = 24;

    private readonly Lazy<byte[]> file = new(read);

    public string Name { get; } = name;
    public int Channels => BinaryPrimitives.ReadInt16LittleEndian(file.Value.AsSpan(ChannelsOffset));
    public int SampleRate => BinaryPrimitives.ReadInt32LittleEndian(file.Value.AsSpan(SampleRateOffset));

    /// <summary>The channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(file.Value.AsSpan(HeaderSize));

    public double Seconds => (double)Samples.Length / Channels / SampleRate;
}
