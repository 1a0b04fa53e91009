namespace Holdout.Game.UI;

/// <summary>Moves a widget outwards on screens that are wider or taller than the design.</summary>
public sealed class MoxUIAdaptDesign : Component
{
    public bool adaptX = true;
    public bool adaptY = true;

    private Vector2 m_DesignPos;

    public void AdaptPos()
    {
        if (adaptX)
            Transform.SetLocalPositionX(Mox_ScreenAdaptTool.LengthFromWidth(m_DesignPos.X));
        if (adaptY)
            Transform.SetLocalPositionY(Mox_ScreenAdaptTool.LengthFromHeight(m_DesignPos.Y));
    }

    protected override void OnCreate()
    {
        m_DesignPos = Transform.LocalPosition;
        if (Enabled)
            AdaptPos();
    }
}
