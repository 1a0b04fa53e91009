namespace Holdout.Game.Battle;

/// <summary>The hero's level within a run. Each level-up opens the card window once it is free.</summary>
public sealed class LevelController : SceneSingleton<LevelController>
{
    private const float ExperienceBeyondTable = 100;

    public int level = 1;
    public float nowExperience;
    public float maxExperience;

    private static GameData Saved => GameSaveController.Instance.GData;

    /// <summary>What the table asks for the current level; 0 beyond its end.</summary>
    public float Requirement => ConfigController.Instance.GetLevelConfig().GetLevelExperience(level);

    /// <summary>Raises the level by one at most; the surplus waits for the next call.</summary>
    public void AddExperience(float e)
    {
        nowExperience += e;
        if (nowExperience >= maxExperience)
        {
            Log.Warning("我升级辣!");
            level++;
            Panel_Game.Hud.RefreshLevelText();
            nowExperience -= maxExperience;
            StartRoutine(LevelUp(), nameof(LevelUp));
            maxExperience = Requirement is var needed and not 0 ? needed : ExperienceBeyondTable;
        }

        Panel_Game.Hud.SetExperienceImage(nowExperience / maxExperience);
        (Saved.Level, Saved.CurrentLevelExperience) = (level, (int)nowExperience);
    }

    public void DataReset() => SetData(1, 0);

    public void CleanNowExperience()
    {
        nowExperience = 0;
        Panel_Game.Hud.SetExperienceImage(0);
    }

    public void LoadData() => SetData(Math.Max(1, Saved.Level), Math.Max(0, Saved.CurrentLevelExperience));

    public void SetData(int lastLevel, float lastExperience)
    {
        (level, nowExperience) = (lastLevel, lastExperience);
        maxExperience = Requirement;
        Panel_Game.Hud.RefreshLevelText();
        Panel_Game.Hud.SetExperienceImage(nowExperience / maxExperience);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Panel_Game.Hud.RefreshLevelText();
    }

    protected override void OnInit()
    {
        EventNameDataBase.WaveEnd.Listen(() => Saved.Level = level);
        EventNameDataBase.LevelStart.Listen(CleanNowExperience);
        EventNameDataBase.LevelEnd.Listen(() => StopRoutines(nameof(LevelUp)));
    }

    // A level-up reached while the defeat window is up is dealt after a revive; going home drops it with the run,
    // where a deal opened at once would be put away unseen, or pop up over the lobby.
    private static IEnumerator LevelUp()
    {
        while (Panel_BuffChoose.IsOpen || UIManager.Instance.IsWindowShown<Panel_Fail>())
            yield return null;
        if (CardController.Instance.ChooseCard(BattleController.Instance.BattleAdRuntime.CheckCanShowGetAllBtnInBuffChoose()))
            UIManager.Instance.ShowWindow<Panel_BuffChoose>();
    }
}
