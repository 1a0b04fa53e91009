namespace Holdout.Game.Framework;

/// <summary>A sound source that its caller controls until it releases it.</summary>
public interface MoxMusicPlayer
{
    string Name { get; }
    bool IsPlaying { get; }
    bool Is2D { get; set; }
    float Volume { get; set; }
    bool Loop { get; set; }

    void Play(AudioClip? clip);

    void Play(string clipName);

    void Stop();

    void Release();
}
