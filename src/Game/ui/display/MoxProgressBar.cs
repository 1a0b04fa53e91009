namespace Holdout.Game.UI;

/// <summary>Shows progress by moving a marker between two points.</summary>
public sealed class MoxProgressBar : Component
{
    public Transform? foreground;
    public Transform? progressStartPos;
    public Transform? progressEndPos;

    private float m_ProgressValue = -1;

    /// <summary>From 0 to 1; -1 until it is first set.</summary>
    public float value
    {
        get => m_ProgressValue;
        set
        {
            m_ProgressValue = Maths.Clamp01(value);
            if (progressStartPos is not null && progressEndPos is not null)
                foreground?.Position = Vector2.Lerp(progressStartPos.Position, progressEndPos.Position, m_ProgressValue);
        }
    }
}
