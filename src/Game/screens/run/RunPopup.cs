namespace Holdout.Game.Screens;

/// <summary>A pop-up that interrupts a run. It lets the game go on once it has closed, and it never outstays the run.</summary>
public abstract class RunPopup : PopupWindow
{
    private bool runEnded;

    protected void Freeze() => ExitGameHelper.ExitGameBefore(true, this);

    protected override void OnInitEnd() => EventNameDataBase.LevelEnd.Listen(() =>
    {
        runEnded = IsShown;
        Hide();
    });

    // A window that was still opening when the run ended could not be hidden then.
    protected override void OnUpdate()
    {
        if (runEnded)
            Hide();
    }

    protected override void OnAfterHide(Mox_WindowParam? hideData)
    {
        runEnded = false;
        ExitGameHelper.CancleExitGame(this);
    }
}
