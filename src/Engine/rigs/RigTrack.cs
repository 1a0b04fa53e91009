namespace Holdout.Engine;

/// <summary>One track of a rig and the clip that plays on it.</summary>
public sealed class RigTrack
{
    public string? ClipName { get; internal set; }
    public float Time { get; internal set; }
    public float Duration => Clip?.Duration ?? 0;

    /// <summary>This clip's own speed, on top of the rig's.</summary>
    public float TimeScale { get; set; } = 1;

    public Action? OnComplete { get; set; }

    internal RigClip? Clip { get; set; }
    internal bool Loop { get; set; }
}
