using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Playtest;

namespace Holdout.Tests.Enemies;

/// <summary>A run in which nothing happens by itself: no countdown, no spawns, and an unarmed hero who doesn't heal.</summary>
public sealed class Arena : IDisposable
{
    private const float HeroLife = 10_000;

    /// <summary>A run on a screen of the design's size, or of another.</summary>
    public Arena(int wave = 1, Vector2? screen = null, WaveType stage = WaveType.GrassLand)
    {
        Game = new TestGame(new HeadlessSetup { Seed = 1, ScreenSize = screen ?? Platform.DesignSize });
        Game.StartRun(stage, wave);
        WaveController.Instance.ExitWave();
        MonsterSpawn.Instance.TurnOffSpawn();
        BattleController.Instance.WeaponBehaviour.SetWeaponEnable(false);
        (Game.Hero.nowlife, Game.Hero.maxlife, Game.Hero.revert) = (HeroLife, HeroLife, 0);
        HeroPosition = Vector2.Zero;
    }

    public TestGame Game { get; }
    public float DamageTaken => HeroLife - Game.Hero.nowlife;
    public Vector2 HeroPosition { get => Game.Hero.Transform.Position; set => Game.Hero.Transform.Position = value; }

    /// <summary>Everything of a kind that is out of its pool and switched on.</summary>
    public static List<T> Active<T>() where T : class =>
        ObjectPoolController.Instance.Object.GetAllInChildren(new List<T>());

    public static void Wipe() => EventNameDataBase.Monster_SetDeath.Raise();

    public T Place<T>(string name, float x, float y = 0) where T : MonsterBase
    {
        var row = ConfigController.Instance.GetMonsterConfig().WaveConfigList.Single(it => it.monster.Object.Name == name);
        return (T)Game.Place(row.ID, new Vector2(x, y));
    }

    public T PlaceBoss<T>(float x, float y = 0) where T : MonsterBase
    {
        var id = ConfigController.Instance.GetBossConfig().bossIdDic.Single(it => it.Value is T).Key;
        var boss = (T)ObjectPoolController.Instance.GetBoss(id, 1)!;
        boss.Transform.Position = new Vector2(x, y);
        return boss;
    }

    /// <summary>Takes a boss that has died from its pool again. The pool keeps one copy back, so a spare goes in first.</summary>
    public void Reuse(MonsterBase boss, MonsterBase spare)
    {
        ObjectPoolController.Instance.RecycleBoss(spare);
        Game.Advance(0.5);
        Assert.Same(boss, ObjectPoolController.Instance.GetBoss(boss.id, 1));
    }

    public void Advance(double seconds) => Game.Advance(seconds);

    public void AwaitState<T>(StatefulMonster<T> monster, Enum state) where T : StatefulMonster<T> =>
        Game.AdvanceUntil(() => state.Equals(monster.State), state.ToString(), seconds: 20);

    public void Dispose() => Game.Dispose();
}
