namespace Holdout.Game.Screens;

/// <summary>The pause window. Leaving from here keeps the saved wave, so the lobby can continue it.</summary>
[UIResPath("UI/Prefabs/Panel_Pause/Panel_Pause")]
public sealed class Panel_Pause : RunPopup
{
    public Button backBtn = null!;
    public Button continueBtn = null!;
    public LoadoutGrids grids = new();

    // Unlike the other run windows it does not pop: it opens and shuts at once.
    protected override Transform? Animated => null;

    protected override void OnInit()
    {
        OnClick(continueBtn, Hide);
        OnClick(backBtn, LeaveRun);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        grids.Fill(tiltWeapons: true);
        Freeze();
    }

    private static void LeaveRun()
    {
        EventNameDataBase.WaveEnd.Raise();
        EventNameDataBase.LevelEnd.Raise();
        WaveController.Instance.ReportFinish(success: false);
    }
}
