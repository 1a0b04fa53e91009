/*
 * Shows the loadout and the wave's number over a frozen game; the button recycles objects, moves
 * on to the next wave and closes the window.
 */
namespace Holdout.Game.Screens;

/// <summary>The wave-cleared window.</summary>
[UIResPath("UI/Prefabs/Panel_Finish/Panel_Finish")]
public sealed class Panel_Finish : RunPopup
{
    public Button nextLevelButton = null!;
    public Button? collectButton;
    public Label WaveText = null!;
    public LoadoutGrids grids = new();
    public Transform scaleBg = null!;

    protected override Transform Animated => scaleBg;

    protected override void OnInit() => OnClick(nextLevelButton, () =>
    {
        EventNameDataBase.AllObjectRecycle_OnlyEx.Raise();
        WaveController.Instance.NextWave();
        Hide();
        // Only a request: AdMgr lets the first and then every third through, once the second stage
        // is open.
        AdMgr.ShowInterstitialAD(null);
    });

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        grids.Fill(tiltWeapons: false);
        WaveText.Text = WaveController.Instance.WaveNum.ToText();
        Freeze();
    }
}
