/*
 * Connects the wave and level events to the weapon, the field and the map, and offers battle-wide
 * helpers. OnInit subscribes the handlers: a wave's start enables the registered weapon, and its
 * end clears the field and disables it. The monster searches share SquaredDistance, which rules
 * out dead and excluded monsters, and both walk the spawner's list from its end.
 */
namespace Holdout.Game.Battle;

/// <summary>The battle's hub: it switches the weapons with the waves, sweeps the field and finds monsters.</summary>
public sealed partial class BattleController : SceneSingleton<BattleController>
{
    private const float MusicVolume = 0.6f;

    /// <summary>
    /// Null until RegisterWeaponBehav runs. The wave and level handlers use it unchecked, so a
    /// weapon must be registered before the first of those events.
    /// </summary>
    public IWeaponBehav WeaponBehaviour { get; private set; } = null!;
    public BattleAdRuntime BattleAdRuntime { get; } = new();
    public IReadOnlyList<string> bgmName { get; } = ["bgm1", "bgm2", "bgm4", "bgm5"];

    public void RegisterWeaponBehav(IWeaponBehav _weaponBehav) => WeaponBehaviour = _weaponBehav;

    public void ForceRecycle()
    {
        ThrowController.Instance.ForceRecycle();
        BulletController.Instance.ForceRecycle();
        GameEffController.Instance.ForceRecycle();
    }

    /// <summary>The nearest live monster in range; of two equally near, the one placed first.</summary>
    public MonsterBase? GetMinimumDisMonster(Vector2 centerPos, float searchRange, MonsterBase? excludeObj)
    {
        // Squared distances are compared, so a range of 5 starts best at 25 and a monster exactly
        // 5 away still counts. Walking backwards with <= lets a lower index replace an equal
        // distance, which decides ties.
        var (monsters, best) = (MonsterSpawn.Instance.AllMonster, searchRange * searchRange);
        MonsterBase? nearest = null;
        for (var i = monsters.Count - 1; i >= 0; i--)
            if (SquaredDistance(monsters[i], centerPos, excludeObj) is var distance && distance <= best)
                (nearest, best) = (monsters[i], distance);
        return nearest;
    }

    /// <summary>
    /// Clears the caller's list, fills it and returns that same list. The matches come in reverse
    /// spawner order, not sorted by distance; a null list yields null.
    /// </summary>
    public List<MonsterBase>? GetMonsterByDistance(
        Vector2 centerPos, float searchRange, MonsterBase? excludeObj, List<MonsterBase>? resultList)
    {
        var monsters = MonsterSpawn.Instance.AllMonster;
        resultList?.Clear();
        for (var i = monsters.Count - 1; i >= 0; i--)
            if (SquaredDistance(monsters[i], centerPos, excludeObj) <= searchRange * searchRange)
                resultList?.Add(monsters[i]);
        return resultList;
    }

    /// <summary>
    /// Assigns the factor instead of multiplying it in, and reaches only monsters alive at the
    /// call; later spawns do not get it from here.
    /// </summary>
    public void ControllAllMonsterSpeed(float MultiValue)
    {
        foreach (var monster in MonsterSpawn.Instance.AllMonster.Where(it => !it.isDeath))
            monster.MoveSpeedMultiValue = MultiValue;
    }

    /// <summary>
    /// The chance is a share of 1: 0.25 puts 25 against the roll, which must be below it.
    /// </summary>
    public bool GetChange(float percent) => percent * 100 > Rng.Range(1, 101);

    /// <summary>
    /// Goes by the saved stage, not WaveController.waveType. GrassLand has a fixed track; other
    /// stages draw from the whole list, that track included.
    /// </summary>
    public void PlayGameBGM() => MoxMusicMgr.Instance.PlayBGM(
        GameSaveController.Instance.GData.WaveType == WaveType.GrassLand ? bgmName[0] : Rng.Pick(bgmName), MusicVolume);

    public void StopBGM() => MoxMusicMgr.Instance.StopBGMFadeOut(1, null);

    public void SetMoveEnable(bool canMove) => PlayerController.APlayerController.SetMoveEnable(canMove);

    protected override void OnInit()
    {
        GameResponse.OnLoadMap += OnLoadMap;
        EventNameDataBase.AllObjectRecycle.Listen(OnAllObjectRecycle);
        EventNameDataBase.WaveStart.Listen(OnWaveStart);
        EventNameDataBase.WaveEnd.Listen(OnWaveEnd);
        EventNameDataBase.LevelStart.Listen(OnLevelStart);
        EventNameDataBase.LevelEnd.Listen(OnLevelEnd);
    }

    /// <summary>
    /// Infinity fails the comparison with any finite range, so callers need no separate test for
    /// dead or excluded monsters.
    /// </summary>
    private static float SquaredDistance(MonsterBase monster, Vector2 point, MonsterBase? excluded) =>
        monster.isDeath || monster == excluded
            ? float.PositiveInfinity
            : Vector2.DistanceSquared(monster.Transform.Position, point);

    private static void OnLoadMap(WaveType __waveType) => MapController.Instance.SetMap(__waveType);

    private void OnAllObjectRecycle() => ForceRecycle();

    private void OnWaveStart() => WeaponBehaviour.SetWeaponEnable(true);

    private void OnWaveEnd()
    {
        ForceRecycle();
        WeaponBehaviour.SetWeaponEnable(false);
    }

    private void OnLevelStart()
    {
        // Entering at a later wave keeps the counters, as the run is already under way.
        if (WaveController.Instance.WaveNum == 1)
            BattleAdRuntime.Clear();
    }

    // A weapon taken after the last wave ended starts enabled, and would go on firing behind the lobby.
    private void OnLevelEnd() => WeaponBehaviour.SetWeaponEnable(false);
}
