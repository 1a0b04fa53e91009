namespace Holdout.Engine;

/// <summary>Plays one clip at a time. Whether it still plays is decided by real game time, with or without speakers.</summary>
public sealed class AudioSource : Component
{
    private const float FullVolumeDistance = 6;
    private const float FullPanDistance = 12;

    private readonly Voice voice = new();
    private double startTime;

    public AudioClip? Clip { get; set; }
    public bool PlayOnCreate { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public bool Loop { get; set; }

    /// <summary>0 is heard the same everywhere; 1 is panned and faded by the distance to the main camera.</summary>
    public float SpatialBlend { get; set; }

    public bool IsPlaying => voice.Clip is { } clip && (Loop || Clock.RealNow - startTime < clip.Seconds);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive)
            return;
        startTime = Clock.RealNow;
        Tune();
        World.Current.Mixer.Start(voice, Clip);
    }

    public void Stop() => World.Current.Mixer.Stop(voice);

    protected override void OnEnabled()
    {
        if (PlayOnCreate)
            Play();
    }

    protected override void OnLateFrame() => Tune();

    protected override void OnDisabled() => Stop();

    private void Tune()
    {
        var (gain, pan) = (Volume, 0f);
        if (SpatialBlend > 0 && Camera.Main is { } listener)
        {
            var offset = Transform.Position - listener.Transform.Position;
            gain *= Maths.Lerp(1, FullVolumeDistance / Math.Max(FullVolumeDistance, offset.Length()), SpatialBlend);
            pan = Math.Clamp(offset.X / FullPanDistance, -1, 1) * SpatialBlend;
        }

        (voice.Left, voice.Right, voice.Loop) = (gain * Math.Min(1, 1 - pan), gain * Math.Min(1, 1 + pan), Loop);
    }
}
