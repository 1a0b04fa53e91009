namespace Holdout.Game.Screens;

/// <summary>Tells how the ghost is unlocked. Nothing opens it.</summary>
[UIResPath("UI/Prefabs/Panel_GhostUnLockTip/Panel_GhostUnLockTip")]
public sealed class Panel_GhostUnLockTip : PopupWindow
{
    public Transform animateRoot = null!;
    public Mox_BtnScale okBtn = null!;
    public Mox_BtnScale closeBtn = null!;

    protected override Transform Animated => animateRoot;

    protected override void OnInit()
    {
        OnClick(okBtn, Hide);
        OnClick(closeBtn, Hide);
    }
}
