/*
 * Starts or continues a run by driving the controllers directly, without the LevelStart event.
 * Both handlers show Panel_Game, prepare wave, backpack and level, turn on the spawning and
 * announce the map through OnLoadMap. They differ in the stage: a new run takes the one on the
 * carousel, a continued one takes the saved one.
 */
namespace Holdout.Game.Screens;

/// <summary>A start menu whose runs cost no energy. Nothing opens it: runs start from the lobby's Battle tab.</summary>
[UIResPath("UI/Prefabs/Panel_Main/Panel_Main")]
public sealed class Panel_Main : Mox_AWindow
{
    public Button closeButton = null!;
    public Button continueGameButton = null!;
    public Button newGameButton = null!;
    public Panel_Main_BackGround panel_Main_BackGround = null!;
    public RigPicture mSkeletonAnimation = null!;
    public WeaponType initWeapon_continue;
    public Transform? grassDown;
    public Transform? grassUp;
    public float speed;
    public float dis;
    public Vector2 tempos;

    public void CloseButton() => Hide();

    protected override void OnInitProperty(UIWindowProperty property) =>
        property.Set(UIWindowType.Normal2, UIWindowBgMaskMode.Normal);

    protected override void OnInit()
    {
        OnClick(closeButton, CloseButton);
        OnClick(continueGameButton, ContinueGame);
        OnClick(newGameButton, StartNewGame);
    }

    protected override void OnBeforeShow(Mox_WindowParam? showData)
    {
        panel_Main_BackGround.RefreshByPlayerRecord();
        // Looks at the wave alone, whatever stage is on show, because ContinueGame goes back to
        // the saved stage itself.
        continueGameButton.SetShown(WaveController.Instance.WaveNum > 1);
    }

    protected override void OnAfterShow(Mox_WindowParam? showData) => mSkeletonAnimation.Player.Play(0, "idle_star", loop: true);

    private void ContinueGame()
    {
        // The saved wave belongs to the saved stage, wherever the carousel was left.
        WaveController.Instance.waveType = GameSaveController.Instance.GData.WaveType;
        UIManager.Instance.ShowWindow<Panel_Game>();
        Hide();
        WaveController.Instance.ContinueGame();
        BackPackController.Instance.BackPackLoad();
        LevelController.Instance.LoadData();
        // Turned on only after wave, backpack and level have been loaded, so nothing spawns into a
        // half-restored run.
        MonsterSpawn.Instance.TurnOnSpawn();
        LevelController.Instance.CleanNowExperience();
        GameResponse.OnLoadMap?.Invoke(WaveController.Instance.waveType);
    }

    /// <summary>
    /// Does not set waveType, which the carousel has already written.
    /// </summary>
    private void StartNewGame()
    {
        UIManager.Instance.ShowWindow<Panel_Game>();
        LevelController.Instance.DataReset();
        WaveController.Instance.NewGame();
        BackPackController.Instance.ResetBackPack();
        PlayerController.APlayerController.ResetLevel();
        // Must follow ResetBackPack, which would otherwise run with the starting weapon already
        // handed over.
        BackPackController.Instance.SetInitWeapon(initWeapon_continue);
        LevelController.Instance.CleanNowExperience();
        MonsterSpawn.Instance.TurnOnSpawn();
        GameResponse.OnLoadMap?.Invoke(WaveController.Instance.waveType);
        Hide();
    }
}
