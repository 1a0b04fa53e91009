/*
 * Mirrors a button's press tint onto the other graphics below it. The graphics are gathered on the
 * first frame, and pointer events, DoPress and DoNormal then all end in Apply, which reads the
 * colours from the button on the same object.
 */
namespace Holdout.Game.UI;

/// <summary>Gives the graphics under a button the button's pressed and normal colours.</summary>
public sealed class MoxBtnClickStateSync : PointerHandler
{
    public List<Graphic> m_ExcludeGraphics = [];

    private readonly List<Graphic> m_AllGraphics = [];
    private Button? m_TargetButton;

    public override PointerKind Wanted => PointerKind.Down | PointerKind.Up;

    public override void OnPointer(PointerEvent e) => Apply(e.Kind == PointerKind.Down, instant: false);

    public void DoPress(bool instant) => Apply(pressed: true, instant);

    public void DoNormal(bool instant) => Apply(pressed: false, instant);

    protected override void OnCreate() => m_TargetButton = Get<Button>();

    /// <summary>
    /// Gathered once, inactive graphics included, so one that is switched on later is tinted too,
    /// but one added later is not.
    /// </summary>
    protected override void OnFirstFrame() =>
        Object.GetAllInChildren(m_AllGraphics, includeInactive: true).RemoveAll(m_ExcludeGraphics.Contains);

    protected override void OnDisabled() => DoNormal(instant: true);

    private void Apply(bool pressed, bool instant)
    {
        // With no button, or one that is disabled or not interactable, the graphics keep the tint
        // they have.
        if (m_TargetButton is not { Enabled: true, Interactable: true, Colors: var colors })
            return;
        foreach (var graphic in m_AllGraphics.Where(it => it.Object.IsActive && it != m_TargetButton.TargetGraphic))
            graphic.FadeTint(colors.For(pressed), instant ? 0 : colors.FadeSeconds);
    }
}
