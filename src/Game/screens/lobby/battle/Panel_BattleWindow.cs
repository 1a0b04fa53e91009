/*
 * Both start buttons go through TryBeginRun, which charges the energy and raises LevelStart; only
 * then does the caller reset or load the backpack, level and wave. The LevelStart and LevelEnd
 * handlers exchange the lobby and Panel_Game and announce the stage's map. The stage itself is
 * kept in WaveController, where the carousel writes it, so the buttons must be refreshed after
 * each change of picture.
 */
namespace Holdout.Game.Screens;

/// <summary>The Battle tab: picks the stage, starts runs, and switches the screens between the lobby and a run.</summary>
public sealed class Panel_BattleWindow : LobbyTab
{
    /// <summary>The energy that a run costs, new or continued.</summary>
    public const int RunCost = 5;

    /// <summary>The tab, which exists from start-up on.</summary>
    public static Panel_BattleWindow instance { get; private set; } = null!;

    public Canvas selfCanvas = null!;
    public Button newGameButton = null!;
    public Button continueGameButton = null!;
    public Panel_Main_BackGround panel_Main_BackGround = null!;
    public Button leftBtn = null!;
    public Button rightBtn = null!;

    /// <summary>The weapon that a new run starts with.</summary>
    public WeaponType initWeapon_continue;

    public override GameMainPanelType GetGameMainPanelType() => GameMainPanelType.Battle;

    public override void PanelInit()
    {
        instance = this;
        leftBtn.Clicked += OnClickLeftBtn;
        rightBtn.Clicked += OnClickRightBtn;
        EventNameDataBase.LevelStart.Listen(OnLevelStart);
        EventNameDataBase.LevelEnd.Listen(OnLevelEnd);
        newGameButton.Clicked += StartNewGame;
        continueGameButton.Clicked += ContinueGame;
    }

    public override void OnBeforeShow()
    {
        // Goes first: it sets the carousel's position, from which the arrows are worked out next.
        panel_Main_BackGround.RefreshByPlayerRecord();
        RefreshLevelBtnState();
        WaveController.Instance.ExitWave();
        EventNameDataBase.AllObjectRecycle.Raise();
        EventNameDataBase.Monster_SetDeath.Raise();
        UIManager.Instance.HideWindow<Panel_Game>();
        EventMgr.SendBtnClickEvent(BtnClickType.页面_战斗);
    }

    public override void OnPanelDestory()
    {
        // These events do not belong to the tab and would go on calling it after its end.
        EventNameDataBase.LevelStart.Ignore(OnLevelStart);
        EventNameDataBase.LevelEnd.Ignore(OnLevelEnd);
    }

    public void OnClickLeftBtn()
    {
        panel_Main_BackGround.OnClickLeft();
        RefreshLevelBtnState();
    }

    public void OnClickRightBtn()
    {
        panel_Main_BackGround.OnClickRight();
        RefreshLevelBtnState();
    }

    public void RefreshLevelBtnState()
    {
        var (waves, save) = (WaveController.Instance, GameSaveController.Instance);
        var isOpen = save.IsUnLockBigLevel(waves.waveType);
        leftBtn.SetShown(!panel_Main_BackGround.IsLeftMax());
        rightBtn.SetShown(!panel_Main_BackGround.IsRightMax());
        // The wave number belongs to the saved stage. With wave 7 saved on one stage, paging to
        // another hides the button although WaveNum is still 7.
        continueGameButton.SetShown(isOpen && waves.WaveNum > 1 && waves.waveType == save.GData.WaveType);
        newGameButton.SetShown(isOpen);
    }

    private void OnLevelStart()
    {
        UIManager.Instance.ShowWindow<Panel_Game>();
        UIManager.Instance.HideWindow<Panel_GameMainWindow>();
        GameResponse.OnLoadMap?.Invoke(WaveController.Instance.waveType);
    }

    private void OnLevelEnd()
    {
        UIManager.Instance.HideWindow<Panel_Game>();
        UIManager.Instance.ShowWindow<Panel_GameMainWindow>();
        GameResponse.OnLoadMap?.Invoke(WaveController.Instance.waveType);
    }

    private void StartNewGame()
    {
        if (!TryBeginRun())
            return;
        BackPackController.Instance.ResetBackPack();
        LevelController.Instance.DataReset();
        WaveController.Instance.NewGame();
        // Comes after ResetBackPack, so that the reset cannot take the weapon away again.
        BackPackController.Instance.SetInitWeapon(initWeapon_continue);
    }

    /// <summary>
    /// Leaves waveType alone, since the button shows only while the carousel stands on the saved
    /// stage.
    /// </summary>
    private void ContinueGame()
    {
        if (!TryBeginRun())
            return;
        BackPackController.Instance.BackPackLoad();
        WaveController.Instance.ContinueGame();
        LevelController.Instance.LoadData();
    }

    /// <summary>
    /// Returns false with nothing charged. The energy is checked second, so a click during a slide
    /// brings no tip about energy. With 12 energy a run starts and leaves 7; with 4 it is refused
    /// with the tip.
    /// </summary>
    private bool TryBeginRun()
    {
        // Showing this tab is what clears the field, so a run must not start while the lobby is leaving it for another.
        if (!Panel_GameMainWindow.instance.IsRestingOn(this) || !Purse.HasPower(RunCost))
            return false;
        // Charged before LevelStart hides the lobby, while the currency bar is still there to show
        // the new amount.
        GameSaveController.Instance.Power -= RunCost;
        EventNameDataBase.LevelStart.Raise();
        return true;
    }
}
