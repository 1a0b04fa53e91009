/*
 * Drives a stage from wave to wave. NewGame, RetryWave, ContinueGame and the callback in NextWave
 * raise WaveStart, whose handler sets the countdown and starts the timer routine. When time is up,
 * IsFinish runs Finish, which kills the monsters and then either ends the wave or starts the boss
 * fight, whose ending comes through OnBossDeath. NextWave moves on, and past the last wave
 * FinishStage switches to the next stage. The routines share countDown, and WaveNum and waveType
 * select the configuration, so these must be set before WaveStart is raised.
 */
using static Holdout.Game.Framework.EventNameDataBase;

namespace Holdout.Game.Battle;

/// <summary>Which stage and wave is played: the countdown, a wave's end, the boss, and the way on to the next.</summary>
public sealed class WaveController : SceneSingleton<WaveController>
{
    public const int BossWave = 12;

    /// <summary>Boxes come only while the countdown is above this.</summary>
    public const int LastBoxSecond = 10;

    private const int FirstTickSecond = 5;

    private static readonly SoundCue TickSound = new(0.5f, "clock_tick_01");

    /// <summary>Counted from 1 within the stage.</summary>
    public int WaveNum;

    public WaveType waveType;
    public int countDown;
    public float waveFinifhWaitTime;

    private WaveConfig WaveConfig = null!;
    private Routine? ifFinish;

    /// <summary>The wave can still be won or lost. A wave has one outcome, so nothing hurts the hero once it is over.</summary>
    public bool IsUndecided { get; private set; }

    /// <summary>The boss is dead and the victory window is about to open.</summary>
    public bool IsVictoryPending { get; private set; }

    /// <summary>
    /// The current stage needs an entry here. The list is read at WaveNum - 1, since waves count
    /// from 1.
    /// </summary>
    public List<SingleWaveConfig> StageWaves => WaveConfig.WaveConfigsDic[waveType];

    private static GameData Saved => GameSaveController.Instance.GData;

    public void NewGame()
    {
        WaveNum = 1;
        Saved.WatchAd2ReliveCount = GameData.RevivesPerRun;
        if (StageWaves.Count < WaveNum)
            Log.Warning("没有更多关卡了");
        else
            RetryWave();
    }

    /// <summary>
    /// Restarts the current wave with its full countdown and restores the hero, but leaves saving
    /// to RetryWave.
    /// </summary>
    public void ContinueGame()
    {
        WaveStart.Raise();
        PlayerController.APlayerController.ReplyPlayerLife();
        Panel_Game.Hud.ResetRecordedValue();
    }

    public void RetryWave()
    {
        ContinueGame();
        SaveProgress();
    }

    public void NextWave()
    {
        // With 12 waves, leaving wave 12 makes this 13 and finishes the stage; FinishStage then
        // sets it back to 1.
        if (++WaveNum > StageWaves.Count)
        {
            FinishStage();
            return;
        }

        // The wave starts only when the panel invokes the callback, but progress is saved without
        // waiting for that.
        Panel_Game.Hud.ShowWaveStartPanel(() => WaveStart.Raise());
        SaveProgress();
        Log.Info("进入下一关");
    }

    /// <summary>Stops the countdown and whatever ending is under way.</summary>
    public void ExitWave()
    {
        StopRoutines();
        // Finish_Set clears this after its wait, and a stopped routine never gets that far.
        IsVictoryPending = false;
    }

    public void IsFinish()
    {
        // Stopping the earlier routine keeps two calls from ending the same wave twice. Finish
        // itself waits for the countdown, so an early call does not cut the wave short.
        ifFinish?.Stop();
        ifFinish = StartRoutine(Finish());
    }

    public void SetFinish() => StartRoutine(Finish_Set());

    public void FinishWait() => waveFinifhWaitTime = 1;

    public string GetNowTime() => countDown.ToText();

    public void ReportFinish(bool success) => EventMgr.SendLevelFinish(WaveNum.ToText(), success, waveType);

    protected override void OnInit()
    {
        WaveConfig = ConfigController.Instance.GetWaveConfig();
        // A saved 0 or less becomes 1, in the save as well, because WaveNum - 1 is used as an
        // index.
        WaveNum = Saved.WaveNum = Math.Max(1, Saved.WaveNum);
        waveType = WaveConfig.StartWaveType;
    }

    protected override void OnFirstFrame()
    {
        Log.Info(waveType.ToString());
        WaveStart.Listen(OnWaveStart);
        WaveEnd.Listen(() => IsUndecided = false);
        LevelStart.Listen(() => Log.Info("大关开始"));
        LevelEnd.Listen(() => Log.Info("大关结束"));
    }

    private void SaveProgress() => (Saved.WaveNum, Saved.WaveType) = (WaveNum, waveType);

    /// <summary>
    /// The next stage is worked out from the old waveType before either field changes, so the
    /// unlock and the save both receive the new stage at wave 1. Listeners to the two events also
    /// see the new values already.
    /// </summary>
    private void FinishStage()
    {
        (WaveNum, waveType) = (1, WaveConfig.GetNextWave(waveType));
        GameSaveController.Instance.SaveUnLockBigLevel(waveType);
        AllObjectRecycle.Raise();
        LevelEnd.Raise();
        SaveProgress();
        Panel_Game.Hud.ResetRecordedValue();
    }

    private void OnWaveStart()
    {
        Log.Info("小关开始");
        IsUndecided = true;
        StopRoutines(nameof(GameTimeCount));
        // Starting this before countDown is set works because the routine waits a second before it
        // first reads the value.
        StartRoutine(GameTimeCount(), nameof(GameTimeCount));
        countDown = StageWaves[WaveNum - 1].countDownTime;
        Panel_Game.Hud.SetTimeText(countDown);
        Panel_Game.Hud.SetWaveText(WaveNum.ToText());
        EventMgr.SendLevelStart(WaveNum.ToText(), waveType);
    }

    /// <summary>
    /// A countdown of 3 shows 2, 1 and 0 after one, two and three seconds; the wait after the last
    /// tick means IsFinish is called after four.
    /// </summary>
    private IEnumerator GameTimeCount()
    {
        yield return Utils.Coroutines.waiteSecond1;
        while (countDown > 0)
        {
            Tick();
            yield return Utils.Coroutines.waiteSecond1;
        }

        IsFinish();
    }

    private void Tick()
    {
        // Lowered first, so the checks below see the new value. The sound therefore plays at 5
        // down to 0, six times in a full countdown.
        Panel_Game.Hud.SetTimeText(--countDown);
        if (countDown <= FirstTickSecond)
            TickSound.Play();
        // A monsterID of 0 means no elite. The exact match spawns it once per countdown, and
        // spawnTime has to be below countDownTime, because the starting value is never tested.
        if (StageWaves[WaveNum - 1].eliteMonster is { monsterID: not 0 } elite && countDown == elite.spawnTime)
            MonsterSpawn.Instance.InstantiateEliteMonster(null);
        if (countDown > LastBoxSecond)
            BreakAbleItemController.Instance.SpawnBreakAbleItem_SecondPercent();
    }

    private IEnumerator Finish()
    {
        while (countDown > 0)
            yield return null;
        MonsterSpawn.Instance.TurnOffSpawn();
        Monster_SetDeath.Raise();
        yield return Utils.Coroutines.waiteSecond1;

        // Reaches whatever began listening during the second since the first raise.
        Monster_SetDeath.Raise();
        // A boss fight leaves without raising WaveEnd, so IsUndecided stays true and the hero can
        // still lose. A stage with no boss entry ends wave 12 like any other.
        if (WaveNum == BossWave && ConfigController.Instance.GetBossConfig().waveTypeSpawnDic.ContainsKey(waveType))
        {
            StartBossFight();
            yield break;
        }

        ReportFinish(success: true);
        WaveEnd.Raise();
        UIManager.Instance.ShowWindow<Panel_Finish>();
    }

    private void StartBossFight()
    {
        BattleController.Instance.SetMoveEnable(true);
        UIManager.Instance.ShowWindow<Panel_BossWarning>();
        UIManager.Instance.ShowWindow<Panel_Game>()!.ShowBossLifeBar();
        MonsterSpawn.Instance.InstantiateBoss(OnBossDeath, waveType);
    }

    private void OnBossDeath()
    {
        SetFinish();
        ReportFinish(success: true);
        WaveEnd.Raise();
        UIManager.Instance.ShowWindow<Panel_Game>()!.HideBossBar();
    }

    /// <summary>
    /// Holds IsVictoryPending for the second between the win and the window. BossWave opens the
    /// victory window, any other wave the ordinary one.
    /// </summary>
    private IEnumerator Finish_Set()
    {
        (countDown, IsVictoryPending) = (0, true);
        WaveEnd.Raise();
        Monster_SetDeath.Raise();
        yield return Utils.Coroutines.waiteSecond1;
        IsVictoryPending = false;
        UIManager.Instance.ShowWindow(WaveNum == BossWave ? typeof(Panel_Finish_Victory) : typeof(Panel_Finish));
    }
}
