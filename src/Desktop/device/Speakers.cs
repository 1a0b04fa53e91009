using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Holdout.Desktop;

/// <summary>Streams the engine's mixer to the sound device. Without one the game says so once and plays silently.</summary>
internal sealed class Speakers(AudioMixer mixer) : IDisposable
{
    // The shipped sound library reaches the device through the system's, and finds no device when that is missing.
    private const string SystemSoundLibrary = "libasound.so.2";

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
            Complaint.Write($"There is no sound: {WhyNot(failure)} The game plays on silently.");
            return null;
        }
    }

    private static string WhyNot(Exception failure) => failure switch
    {
        NoAudioHardwareException when OperatingSystem.IsLinux() && !CanLoad(SystemSoundLibrary) =>
            $"the system's sound library {SystemSoundLibrary} is missing.",
        NoAudioHardwareException => "no sound device could be opened.",
        _ => failure.GetBaseException().Message.ReplaceLineEndings(" "),
    };

    private static bool CanLoad(string library)
    {
        if (!NativeLibrary.TryLoad(library, out var handle))
            return false;
        NativeLibrary.Free(handle);
        return true;
    }
}
