namespace Holdout.Game.Framework;

/// <summary>An effect in the world.</summary>
public class MoxEffect : EffectPlayer
{
    /// <summary>Keeps the effect turned as the main camera is.</summary>
    public bool m_IsBillboard;

    /// <summary>Sets the start colour of every emitter.</summary>
    public void SetColor(Color color)
    {
        EnsureInit();
        foreach (var emitter in Emitters)
            emitter.Style = emitter.Style with { StartColor = color };
    }

    protected override void OnLateFrame()
    {
        if (m_IsBillboard && Camera.Main is { } camera)
            Transform.Right = camera.Transform.Right;
    }
}
