namespace Holdout.Game.Framework;

/// <summary>When a requested sound starts.</summary>
public enum PlayMode
{
    Immediate,
    FrameStep,
    LateFrameStep,
}

/// <summary>One request for a sound, kept until the end of its frame.</summary>
public readonly record struct SoundPlayInfo(
    bool isloop, string soundName, AudioClip clip, bool is3D, Vector2 position, float volume, PlayMode playMode);
