namespace Holdout.Game.Screens;

/// <summary>The pause window. Leaving from here keeps the saved wave, so the lobby can continue it.</summary>
[UIResPath("UI/Prefabs/Panel_Pause/Panel_Pause")]
public sealed class Panel_Pause : Mox_AWindow
{
    public Button backBtn = null!;
    public Button continueBtn = null!;
    public LoadoutGrids grids = new();

    protected override void OnInitProperty(UIWindowProperty property) => property.Set(UIWindowType.Popup, UIWindowBgMaskMode.Normal);

    protected override void OnInit()
    {
        OnClick(continueBtn, Hide);
        OnClick(backBtn, LeaveRun);
        EventNameDataBase.LevelEnd.Listen(Hide);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        grids.Fill(tiltWeapons: true);
        ExitGameHelper.ExitGameBefore(true, this);
    }

    protected override void OnBeforeHide(Mox_WindowParam? hideData) => ExitGameHelper.CancleExitGame(this);

    private static void LeaveRun()
    {
        EventNameDataBase.WaveEnd.Raise();
        EventNameDataBase.LevelEnd.Raise();
        WaveController.Instance.ReportFinish(success: false);
    }
}
