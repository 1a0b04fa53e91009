/*
 * Gives one prompt three buttons: close and later just hide it, as the Android back key does,
 * while ok opens an email first. Its tweens are given BgMask along with bg, which those of
 * PopupWindow are not.
 */
namespace Holdout.Game.Screens;

/// <summary>Invites a player who gave less than full marks to write to us.</summary>
[UIResPath("UI/Prefabs/Panel_Comment/Panel_CommentTip")]
public sealed class Panel_CommentTip : Mox_AWindow, Mox_IWindowAnimate
{
    public Transform bg = null!;
    public Button closeBtn = null!;
    public Button laterBtn = null!;
    public Button okBtn = null!;

    /// <summary>
    /// Needs bg to be set: there is no branch that completes without a tween.
    /// </summary>
    public void EnterAnimation(Mox_WindowParam? showData, Action onComplete) => Mox_TweenTool.PopupOpen2(bg, BgMask, onComplete);

    public void ExitAnimation(Mox_WindowParam? hideData, Action onComplete) => Mox_TweenTool.PopupClose2(bg, BgMask, onComplete);

    protected override void OnInitProperty(UIWindowProperty property) =>
        property.Set(UIWindowType.Popup2, UIWindowBgMaskMode.Black);

    protected override void OnInit()
    {
        OnClick(closeBtn, Hide);
        OnClick(laterBtn, Hide);
        OnClick(okBtn, WriteFeedback);
    }

    protected override void OnAndroidBackDown() => Hide();

    private void WriteFeedback()
    {
        VantaHelper.OpenEmail();
        Hide();
    }
}
