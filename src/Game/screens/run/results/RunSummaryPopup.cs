/*
 * Fills in gold and kills before the window shows, so a subclass that overrides OnBeforeShow must
 * call the base, as Panel_Fail does.
 */
namespace Holdout.Game.Screens;

/// <summary>A window that sums a run up by its gold and kills.</summary>
public abstract class RunSummaryPopup : RunPopup
{
    public GetItemLoader getGoldLoader = null!;
    public Label KillText = null!;
    public Sprite? GoldImg;
    public Transform scaleBg = null!;

    protected override Transform Animated => scaleBg;

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        var run = GamePlayingDataController.Instance;
        // Without a picture the amount is skipped too, since SetData sets both.
        if (GoldImg is null)
            Log.Warning("item表中得不到对应图片");
        else
            getGoldLoader.SetData(run.GoldValue.ToText(), GoldImg);
        KillText.Text = $"{"Monsters Killed".Localized()}:{run.KillValue}";
    }
}
