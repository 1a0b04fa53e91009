/*
 * Sums up the lost run and freezes the game once the window is shown. The saved count of revives
 * decides which buttons appear: Revive uses one up and retries the wave, while GoHome resets the
 * progress, ends the wave and the level, and asks for an interstitial.
 */
namespace Holdout.Game.Screens;

/// <summary>The defeat window: a revive for a video while any are left, or the way home.</summary>
[UIResPath("UI/Prefabs/Panel_Fail/Panel_Fail")]
public sealed class Panel_Fail : RunSummaryPopup
{
    public Button reTryBtn = null!;
    public Button backToTheMenuBtn = null!;
    public Button backToTheMenuBtnByNonRelive = null!;
    public Label reliveText = null!;

    private static GameData Saved => GameSaveController.Instance.GData;

    protected override void OnInit()
    {
        OnClick(reTryBtn, () => RewardedOffer.Watch(AdPlacement.Revive, Revive));
        OnClick(backToTheMenuBtn, GoHome);
        OnClick(backToTheMenuBtnByNonRelive, GoHome);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        base.OnBeforeShow(showData);
        var revives = Saved.WatchAd2ReliveCount;
        // With revives left, the retry button and its home button show; at zero the other home
        // button stands alone.
        reTryBtn.SetShown(revives > 0);
        backToTheMenuBtn.SetShown(revives > 0);
        backToTheMenuBtnByNonRelive.SetShown(revives <= 0);
        reliveText.Text = $"{"Retry".Localized()}({revives})";
        EventMgr.SendBtnClickEvent(BtnClickType.战斗页面_失败);
    }

    protected override void OnAfterShow(Mox_WindowParam? showData) => Freeze();

    private void Revive()
    {
        Saved.WatchAd2ReliveCount--;
        WaveController.Instance.RetryWave();
        EventNameDataBase.AllObjectRecycle.Raise();
        EventNameDataBase.Monster_SetDeath.Raise();
        Hide();
    }

    private void GoHome()
    {
        // Both the running and the saved wave go back to 1, so no later wave is left to continue,
        // unlike when leaving from Panel_Pause.
        WaveController.Instance.WaveNum = Saved.WaveNum = 1;
        EventNameDataBase.WaveEnd.Raise();
        EventNameDataBase.LevelEnd.Raise();
        AdMgr.ShowInterstitialAD(null);
    }
}
