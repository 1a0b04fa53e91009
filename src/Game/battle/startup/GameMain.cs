/*
 * Starts the game in a fixed order. OnInit starts the Load coroutine, which loads the atlases and
 * the config, runs InitData, InitWindows and InitDevices, then shows the first windows, starts the
 * battle logic and takes the loading screen away. The frames yielded between the steps let the bar
 * redraw. Keep the order when adding a step, since later steps may rely on what earlier ones have
 * set up.
 */
namespace Holdout.Game.Battle;

/// <summary>Brings the game from an empty scene to the lobby, one step a frame behind the loading bar.</summary>
public sealed class GameMain : SceneSingleton<GameMain>
{
    private const int DailyActiveEvents = 3;

    public Template GameLogicPrefab = null!;
    public Transform LoadingTras = null!;
    public Transform LoadingBG = null!;

    private readonly Wait _30Second = Wait.Seconds(30);

    protected override void OnInit()
    {
        StartRoutine(Load());
        Clock.FrameRateCap = 60;
        Log.Logger.Enabled = false;
    }

    private static void ShowProgress(float percent) => GameEnterLoading.Instance.SetPercent(percent);

    private static void InitData()
    {
        GameSaveController.Instance.Init();
        BusEvents.Open();
        UniqueEventMgr.Instance.Init();
        ExcelDataMgr.Instance.Init();
        LocalizationMgr.CheckSystemLanguage(isFirst: true);
        WaveController.Instance.Init();
    }

    private static void InitWindows()
    {
        var ui = UIManager.Instance;
        ui.PreLoadWindow<Panel_Game>();
        ui.PreLoadWindow<Panel_Finish>();
        ui.PreLoadWindow<Panel_Pause>();
        // ObjectPoolController takes the template of its damage numbers from this window, so it
        // has to be loaded before those pools are built.
        ui.PreLoadWindow<Panel_Message>();
        ui.PreLoadWindow<Panel_Main>();
        ui.PreLoadWindow<Panel_BuffChoose>();
        ui.PreLoadWindow<Panel_Fail>();
        ui.PreLoadWindow<Panel_Tip>();
        ui.PreLoadWindow<Panel_FixedBoard>();
        ui.PreLoadWindow<Panel_GameMainWindow>();
        ui.PreLoadWindow<Panel_OfflineExperience>();
        ui.PreLoadWindow<Panel_BossWarning>();
        CardController.Instance.Init();
        ItemController.Instance.Init();
        LevelController.Instance.Init();
    }

    private static void InitDevices()
    {
        IAPMgr.Instance.Init();
        MoxMusicMgr.Instance.Init();
        BreakAbleItemController.Instance.Init();
        // The save controller was started in InitData and the music manager just above, so both
        // are ready for this call.
        GameSaveController.Instance.ProcessMusicSetting();
        TransformUtility.ScenceCamera = Camera.Main;
        TransformUtility.UIViewCamera = UIManager.Instance.uiCamera?.currentCamera;
    }

    private IEnumerator Load()
    {
        ShowProgress(0.1f);
        yield return AtlasMgr.Instance.Load();

        ShowProgress(0.2f);
        yield return ConfigController.Instance.Load();
        // A failed load ends the coroutine here: the bar stays at 0.2, the loading screen stays
        // up, and none of the later steps run without their tables.
        if (ConfigController.Instance.HasFailed)
            yield break;

        ShowProgress(0.5f);
        yield return null;

        InitData();
        yield return null;

        InitWindows();
        ShowProgress(0.7f);
        yield return null;

        InitDevices();
        yield return null;

        ShowProgress(0.9f);
        ADMediation_SDK.Instance.InitSDKManager(null);
        // This runs beside Load, which does not wait for it.
        StartRoutine(sendDAUEvent());
        yield return null;

        UIManager.Instance.ShowWindow<Panel_Message>();
        UIManager.Instance.ShowWindow<Panel_FixedBoard>();
        UIManager.Instance.ShowWindow<Panel_GameMainWindow>();
        StartGameLogic();
        BackPackController.Instance.Init();
        yield return null;

        ShowProgress(1);
        yield return null;

        LoadingTras.Object.SetActive(false);
        LoadingBG.Object.SetActive(false);
        PlayerCamController.Instance.mGameCamera.Enabled = true;
        App.FinishLoading();
        SaveNoticeToast.Instance.Init();
    }

    private void StartGameLogic()
    {
        BattleController.Instance.Init();
        BattleController.Instance.PlayGameBGM();
        // The prefab is spawned after the battle controller's Init, so what is on it can use the
        // battle from its start.
        GameLogicPrefab.Spawn();
    }

    private IEnumerator sendDAUEvent()
    {
        // The events go out at about 0, 30 and 60 seconds, and a last wait follows before the loop
        // ends.
        for (var sent = 0; sent < DailyActiveEvents; sent++)
        {
            EventMgr.SendDAUEvent();
            yield return _30Second;
        }
    }
}
