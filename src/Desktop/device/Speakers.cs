using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Holdout.Desktop;

/// <summary>Streams the engine's mixer to the sound device. Without one the game plays silently.</summary>
internal sealed class Speakers(AudioMixer mixer) : IDisposable
{
    // Four chunks of 20 ms ride out a slow frame, and a shot is still heard as it is seen.
    private const int ChunksAhead = 4;
    private const int FramesInAChunk = AudioMixer.SampleRate / 50;

    private readonly byte[] chunk = new byte[FramesInAChunk * (int)AudioChannels.Stereo * sizeof(short)];
    private readonly DynamicSoundEffectInstance? stream = Open();

    public void Feed()
    {
        if (stream is null)
            return;
        Xna.FrameworkDispatcher.Update();
        for (var queued = stream.PendingBufferCount; queued < ChunksAhead; queued++)
        {
            mixer.Mix(MemoryMarshal.Cast<byte, short>(chunk.AsSpan()));
            stream.SubmitBuffer(chunk);
        }
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            stream?.Pause();
        else
            stream?.Resume();
    }

    public void Dispose() => stream?.Dispose();

    private static DynamicSoundEffectInstance? Open()
    {
        try
        {
            var opened = new DynamicSoundEffectInstance(AudioMixer.SampleRate, AudioChannels.Stereo);
            opened.Play();
            return opened;
        }
        catch (Exception failure)
            when (failure is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }
}
