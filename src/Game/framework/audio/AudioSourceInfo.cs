namespace Holdout.Game.Framework;

/// <summary>One pooled effect source.</summary>
internal sealed class AudioSourceInfo
{
    public readonly SceneObject go;
    public readonly AudioSource source;

    /// <summary>A player keeps its source while it is silent too.</summary>
    public bool heldByPlayer;

    public AudioSourceInfo(SceneObject host)
    {
        (go, source) = (host, host.Add<AudioSource>());
        Reset();
    }

    public AudioClip? clip => source.Clip;

    public void Reset()
    {
        go.SetActive(false);
        go.Transform.LocalPosition = Vector2.Zero;
        (source.Clip, source.PlayOnCreate, source.Loop, source.Volume, source.SpatialBlend) = (null, false, false, 1, 0);
        heldByPlayer = false;
    }
}
