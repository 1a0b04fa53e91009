namespace Holdout.Game.Screens;

/// <summary>A pop-up about something that is still locked, which its close button dismisses.</summary>
public abstract class UnlockWindow : PopupWindow
{
    public Transform animateRoot = null!;
    public Mox_BtnScale closeBtn = null!;

    protected override Transform Animated => animateRoot;

    protected override void OnInit() => OnClick(closeBtn, Hide);
}
