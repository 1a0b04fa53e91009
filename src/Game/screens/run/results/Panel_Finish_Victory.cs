namespace Holdout.Game.Screens;

/// <summary>The victory window. The field is empty by now, so it leaves the game running.</summary>
[UIResPath("UI/Prefabs/Panel_Finish_Victory/Panel_Finish_Victory")]
public sealed class Panel_Finish_Victory : RunSummaryPopup
{
    public Button nextLevelButton = null!;

    protected override void OnInit() => OnClick(nextLevelButton, () =>
    {
        WaveController.Instance.NextWave();
        Hide();
        AdMgr.ShowInterstitialAD(null);
    });
}
