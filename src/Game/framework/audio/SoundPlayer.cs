/*
 * Gives a caller lasting control of one source borrowed from MoxMusicSource. Each property and
 * method reaches it through Source, which turns null on Release, so later writes do nothing and
 * reads give fallback values.
 */
namespace Holdout.Game.Framework;

/// <summary>A pooled source that is held until it is released.</summary>
internal sealed class SoundPlayer(MoxMusicSource soundSource, AudioSourceInfo info, string name) : MoxMusicPlayer
{
    private AudioSourceInfo? audioSourceInfo = info;

    public string Name => name;
    public bool IsPlaying => Source?.IsPlaying ?? false;
    public bool Is2D { get => Source is not { SpatialBlend: > 0 }; set => Source?.SpatialBlend = value ? 0 : 1; }
    public float Volume { get => Source?.Volume ?? 0; set => Source?.Volume = value; }
    public bool Loop { get => Source?.Loop ?? false; set => Source?.Loop = value; }

    private AudioSource? Source => audioSourceInfo?.source;

    public void Play(AudioClip? clip)
    {
        // A null clip leaves whatever is playing untouched.
        if (clip is null)
            return;
        Source?.Clip = clip;
        Source?.Play();
    }

    public void Play(string clipName) => Play(MoxMusicMgr.Instance.GetAudioClip(clipName));

    public void Stop() => Source?.Stop();

    public void Release()
    {
        // A second Release must not push the source again, or the idle list would hold it twice
        // and lend it to two users.
        if (audioSourceInfo is not null)
            soundSource.PushSource(audioSourceInfo);
        soundSource.RemoveSoundPlayer(this);
        audioSourceInfo = null;
    }
}
