/*
 * Places enemies, breakable items and summons by routine, and keeps the weapons' target list in
 * AllMonster. WaveStart fetches the wave configs, empties the list and starts the spawn loop;
 * WaveEnd stops the routines and clears the markers. The loop picks points in view for its groups.
 * These, like elites, bosses and items, go through Announce to Place, which shows a marker, waits,
 * takes the enemy from the pool and enlists it. Summons go through Summon instead, with an
 * optional marker and a hold before they are enlisted.
 */
namespace Holdout.Game.Enemies;

/// <summary>Puts every enemy on the map, most of them after a second's warning, and lists them for the weapons.</summary>
public sealed class MonsterSpawn : SceneSingleton<MonsterSpawn>
{
    private const float ShortestPause = 2;
    private const float LongestPause = 6;
    private const float GroupSpread = 3;
    private const string NoId = "生成获取为空";

    public Monster? mMonsterPrefab;

    /// <summary>Scales the groups' points about the world's origin.</summary>
    public float spawn_CameraSize_mul = 1;

    /// <summary>
    /// Holds the same enemies as AllMonster, so that Enlist can spot a duplicate without searching
    /// the list. A pooled enemy can come round again within a wave and must not be listed twice.
    /// </summary>
    private readonly HashSet<MonsterBase> listed = [];
    /// <summary>
    /// The markers now on show. A stopped routine never reaches HideMarker, so TurnOffSpawn returns
    /// these to the pool itself.
    /// </summary>
    private readonly HashSet<MonsterSpawnWarning> markers = [];
    private List<SingleWaveConfig> config = [];

    public enum RuningState
    {
        running,
        stopping,
        none,
    }

    /// <summary>Every enemy placed since the wave began, once each. The dead stay listed.</summary>
    public List<MonsterBase> AllMonster { get; } = [];

    public RuningState runState { get; private set; } = RuningState.stopping;

    private static ObjectPoolController Pools => ObjectPoolController.Instance;
    private static BossConfig bossCongif => ConfigController.Instance.GetBossConfig();
    private static Camera GameCamera => PlayerCamController.Instance.mGameCamera;

    /// <summary>Where elites and bosses appear: centred, two thirds up the screen.</summary>
    private static Vector2 Entrance => GameCamera.ScreenToWorld(new Vector2(Display.Width / 2, Display.Height / 1.5f));

    /// <summary>
    /// WaveNum counts from 1, so wave 1 reads config[0]. The list is empty until the first
    /// WaveStart, and reading this before then throws.
    /// </summary>
    private SingleWaveConfig Wave => config[WaveController.Instance.WaveNum - 1];
    private bool IsRunning => runState == RuningState.running;

    public static IEnumerator Instantiate_Custom(SceneObject product, Transform effect, Vector2 position, Wait wait)
    {
        effect.Position = position;
        yield return wait;
    }

    public void TurnOnSpawn()
    {
        StartRoutine(Spawn_CameraSize(), nameof(Spawn_CameraSize));
        runState = RuningState.running;
    }

    /// <summary>Ends the spawn loop and every placement that is still to come.</summary>
    public void TurnOffSpawn()
    {
        StopRoutines();
        foreach (var marker in markers)
            Pools.RecycleMonsterSpawnEffect(marker);
        markers.Clear();
        runState = RuningState.stopping;
    }

    public void InstantiateEliteMonster(Action? actionCallBack) => Announce(Entrance, () =>
    {
        // Runs after the warning, so the running state and the wave are read then and not at the
        // call. A null makes Place stop without placing anything.
        var elite = IsRunning ? Pools.GetMonster(Wave.eliteMonster.monsterID, 1) : null;
        elite?.MonsterElite(Wave.eliteMonster);
        elite?.SetDeathCallBack(actionCallBack);
        return elite;
    });

    public void InstantiateBoss(Action? actionCallBack, WaveType waveType) => Announce(Entrance, () =>
    {
        // A boss doesn't need the spawn loop to be running, though TurnOffSpawn still cancels one
        // whose warning hasn't ended.
        var boss = Pools.GetBoss(bossCongif.waveTypeSpawnDic[waveType], 1);
        boss?.SetDeathCallBack(actionCallBack);
        return boss;
    });

    public void InstantiateMonster_BreakAbleItem() =>
        Announce(RandomPointIn(ViewOnMap), () => IsRunning ? Pools.GetBreakAbleItem() : null);

    public void InstantiateMonster(int id, Vector2 pos, float difficulty)
    {
        if (id == 0)
            Log.Info(NoId);
        else
            Announce(pos, () => IsRunning ? Pools.GetMonster(id, difficulty) : null);
    }

    /// <summary>Summons a monster, which stands still at first. Summons always come at difficulty 1.</summary>
    public void InstantiateMonster(int id, Vector2 pos, float waitTime, float difficulty, bool isTip)
    {
        if (id == 0)
            Log.Info(NoId);
        else
            StartRoutine(Summon(id, pos, waitTime, isTip));
    }

    /// <summary>Makes an enemy a target for the weapons.</summary>
    public void Enlist(MonsterBase monster)
    {
        if (listed.Add(monster))
            AllMonster.Add(monster);
    }

    protected override void OnInit()
    {
        Log.Info("生成器初始化");
        EventNameDataBase.WaveStart.Listen(OnWaveStart);
        EventNameDataBase.WaveEnd.Listen(TurnOffSpawn);
    }

    /// <summary>Where things come from. Past the map's edges the camera looks at ground that no one may walk on.</summary>
    private static Rect ViewOnMap => GameCamera.View.Intersect(MapController.Instance.Area);

    private static Vector2 RandomPointIn(in Rect area) => Utils.GetRandom(area.Min, area.Max);

    private void OnWaveStart()
    {
        config = WaveController.Instance.StageWaves;
        AllMonster.Clear();
        listed.Clear();
        TurnOnSpawn();
    }

    private IEnumerator Spawn_CameraSize()
    {
        yield return Utils.Coroutines.waiteSecond2;
        while (true)
        {
            var groups = Rng.Range(Wave.minMonsterCount, Wave.maxMonsterCount);
            // A fractional product rounds up: 2.5 runs for i = 0, 1 and 2, which makes three
            // groups. Zero makes none.
            foreach (var entry in Wave.monsterList)
                for (var i = 0; i < entry.monsterProportion * groups; i++)
                    SpawnGroup(entry);
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
        }
    }

    /// <summary>A group spreads out from one point, and each of it stays where things may come from.</summary>
    private void SpawnGroup(MonsterProportion entry)
    {
        var area = ViewOnMap;
        // Scaling can push the point out of the area, and the clamp below brings it back. With a
        // right edge at 10, x = 8 scaled by 1.5 gives 12 and ends at 10.
        var point = RandomPointIn(area) * spawn_CameraSize_mul;
        for (var i = 0; i < entry.num; i++)
        {
            point = Vector2.Clamp(point, area.Min, area.Max);
            InstantiateMonster(entry.monsterID, point, entry.VOfDifficulty);
            // The next member starts from this one's clamped spot, so the group wanders in steps
            // of at most 3 units. The fourth can stand up to 9 from the first.
            point += Rng.InsideUnitCircle() * GroupSpread;
        }
    }

    private void Announce(Vector2 pos, Func<MonsterBase?> take) => StartRoutine(Place(pos, take));

    private IEnumerator Place(Vector2 pos, Func<MonsterBase?> take)
    {
        var marker = ShowMarker(pos);
        yield return Utils.Coroutines.waiteSecond1;
        HideMarker(marker);
        // The enemy leaves the pool after the wait, so a placement cancelled during the warning
        // has no enemy to give back.
        if (take() is not { } monster)
            yield break;
        monster.Transform.Position = pos;
        Enlist(monster);
    }

    private IEnumerator Summon(int id, Vector2 pos, float waitTime, bool isTip)
    {
        if (isTip)
        {
            var marker = ShowMarker(pos);
            yield return Utils.Coroutines.waiteSecond1;
            HideMarker(marker);
        }

        var monster = Pools.GetMonster(id, 1)!;
        monster.Transform.Position = pos;
        // Held from here until waitTime has passed. It joins AllMonster after that, so weapons
        // that go by the list pass it over while it stands still.
        monster.AddMoveLimit();
        yield return Wait.Seconds(waitTime);
        monster.RemoveLimit();
        Enlist(monster);
    }

    private MonsterSpawnWarning ShowMarker(Vector2 pos)
    {
        var marker = Pools.GetMonsterSpawnEffectList();
        marker.Transform.Position = pos;
        markers.Add(marker);
        return marker;
    }

    private void HideMarker(MonsterSpawnWarning marker)
    {
        // Once off this list, the marker can't be returned a second time by a later TurnOffSpawn.
        markers.Remove(marker);
        Pools.RecycleMonsterSpawnEffect(marker);
    }
}
