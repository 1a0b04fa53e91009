/*
 * Freezes the run and reports an analytics event on showing; the callback handed to
 * RewardedOffer.Watch then grants the magnet, takes the offer off the HUD and closes the window.
 */
namespace Holdout.Game.Screens;

/// <summary>Offers an experience magnet for the rest of the run in return for a video.</summary>
[UIResPath("UI/Prefabs/Pop_UpWindow/Panel_Magnet/Panel_Magnet")]
public sealed class Panel_Magnet : RunPopup
{
    public Button magnetButton = null!;
    public Button hideButton = null!;

    protected override Transform Animated => Transform;

    public void MagnetActive() => RewardedOffer.Watch(AdPlacement.Magnet, () =>
    {
        Panel_Game.Hud.HideMagnetButton();
        // Panel_Game reads this flag whenever it is shown, to keep the button hidden.
        GamePlayingDataController.Instance.isWaveMagnet = true;
        PlayerController.APlayerController.SetExpPickRangeMax();
        Hide();
    });

    protected override void OnInit()
    {
        OnClick(magnetButton, MagnetActive);
        OnClick(hideButton, Hide);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        Freeze();
        EventMgr.SendBtnClickEvent(BtnClickType.战斗页面_磁铁);
    }
}
