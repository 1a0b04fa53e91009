namespace Holdout.Game.UI;

/// <summary>Makes the canvas scaler beside it match whichever side keeps the whole design on screen.</summary>
public sealed class UIAdaptor : Component
{
    private const float MatchWidth = 0;
    private const float MatchHeight = 1;

    private CanvasScaler? m_CanvasScaler;

    public void DoAdapt()
    {
        m_CanvasScaler ??= Get<CanvasScaler>();
        if (m_CanvasScaler is { ReferenceSize: var design })
            m_CanvasScaler.Match = design.X / design.Y > Display.Size.X / Display.Size.Y ? MatchWidth : MatchHeight;
    }

    protected override void OnCreate() => DoAdapt();
}
