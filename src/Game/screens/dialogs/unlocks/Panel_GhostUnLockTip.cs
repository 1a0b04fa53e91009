namespace Holdout.Game.Screens;

/// <summary>Tells how the ghost is unlocked. Nothing opens it.</summary>
[UIResPath("UI/Prefabs/Panel_GhostUnLockTip/Panel_GhostUnLockTip")]
public sealed class Panel_GhostUnLockTip : UnlockWindow
{
    public Mox_BtnScale okBtn = null!;

    protected override void OnInit()
    {
        base.OnInit();
        OnClick(okBtn, Hide);
    }
}
