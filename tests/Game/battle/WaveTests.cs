/*
 * Plays waves in a simulated game and checks what the countdown, the spawner, contact damage and
 * the boss fight lead to. A test starts a TestGame or an Arena, adjusts the config tables or the
 * loadout, advances simulated time and then reads the HUD, the scene, the save or the panels
 * shown. Config must be changed before the run starts wherever a test wants the wave to use it.
 * Many of the durations sit just before or just after an expected moment, so changing a timing in
 * the game means recalculating them.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Holdout.Tests.Enemies;

namespace Holdout.Tests.Game.Battle;

/// <summary>The countdown, the spawner, and the one outcome of a wave.</summary>
public sealed class WaveTests
{
    private const string TickClip = "clock_tick_01";

    /// <summary>
    /// Looked up at each use, so no test keeps hold of a controller from an earlier game.
    /// </summary>
    private static WaveController Waves => WaveController.Instance;

    [Fact]
    public void AWaveSpawnsItsRowAndItsEliteAndEndsTwoSecondsAfterZero()
    {
        using var game = TestGame.InLobby();
        var stats = ConfigController.Instance.GetMonsterBaseDataConfig(1);
        (stats.life, stats.bloodGrow__Percentage, stats.attackValue, stats.AttackGrowthValue_Percentage) = (10, 10, 2, 50);
        // Index 2 is wave 3. The second entry gives no proportion and is expected to add no
        // monster, although its num is 9.
        Waves.StageWaves[2] = new SingleWaveConfig
        {
            countDownTime = 5,
            minMonsterCount = 10,
            maxMonsterCount = 10,
            monsterList =
                [new() { monsterID = 1, monsterProportion = 0.25f, num = 2, VOfDifficulty = 2 }, new() { monsterID = 2, num = 9 }],
            eliteMonster = new() { monsterID = 1, speed = 3, blood = 500, scale = 2, spawnTime = 3 },
        };
        game.StartRun(wave: 3);
        // No weapon is named, so the hero carries none and the monsters live long enough to be
        // counted. Immortality in turn keeps a defeat from ending the wave.
        game.Arm(0);
        game.MakeImmortal();

        game.Advance(2.5);
        // Seven markers stand for six ordinary monsters and the elite, none of them hatched yet at
        // 2.5 seconds.
        Assert.Equal((7, 0, "3"),
            (Arena.Active<MonsterSpawnWarning>().Count, game.LiveEnemies.Count(), Panel_Game.Hud.countDownText.Text));
        game.Advance(1);
        var drops = game.LiveEnemies.ToLookup(it => it.dropItem,
            it => (MathF.Round(it.blood, 1), it.AttackValueNow, it.MoveSpeedNow, it.Transform.LocalScale.X));
        // Health 24.2 is 10 grown by 10 percent twice, 12.1, then doubled by the entry's
        // VOfDifficulty of 2. Six monsters fit 10 x 0.25 = 2.5 taken as 3 groups of num 2.
        Assert.Equal(Enumerable.Repeat((24.2f, 8f, 2.1f, 1f), 6), drops[MonsterBase.OrdinaryDrop]);
        // The elite takes its health, speed and scale from its own entry, not from the monster
        // table; its attack is 0 because the entry sets none.
        Assert.Equal([(500f, 0f, 3f, 2f)], drops[MonsterBase.EliteDrop]);

        // The clock is now at 6.8 seconds, short of the 5 of the countdown plus 2. The next 0.4
        // take it to 7.2, past the end.
        game.Advance(3.3);
        Assert.False(game.IsShown<Panel_Finish>());
        game.Advance(0.4);
        Assert.True(game.IsShown<Panel_Finish>());
        Assert.Empty(Arena.Active<MonsterBase>());
        Assert.Empty(Arena.Active<ItemBase>());
    }

    [Fact]
    public void TheClockTicksAtEachOfTheLastFiveSecondsAndAtZero()
    {
        using var game = TestGame.InLobby();
        Waves.StageWaves[0].countDownTime = 8;
        game.StartRun();
        game.Arm(0);
        game.MakeImmortal();
        // Both variables outlive a single call of the condition below, which runs again and again
        // while time advances.
        var (ticks, ticking) = (new List<string>(), false);
        game.AdvanceUntil(() =>
        {
            var now = MoxMusicMgr.Instance.IsSoundPlaying(TickClip);
            // Only the change from silence to sound counts, so a clip that lasts several frames is
            // noted once, with the number then on the HUD.
            if (now && !ticking)
                ticks.Add(Panel_Game.Hud.countDownText.Text);
            ticking = now;
            return game.IsShown<Panel_Finish>();
        }, "the cleared wave", seconds: 12);

        Assert.Equal(["5", "4", "3", "2", "1", "0"], ticks);
    }

    /// <summary>
    /// Six boxes over a stage of a wave of <c>seconds</c> and one of 40, whose last ten seconds roll none: 6 / 30 for a
    /// wave of ten seconds or less, 6 / 31 and 6 / 80 for waves of 11 and 60. That wave alone gives 6 / 1 and 6 / 50.
    /// </summary>
    [Theory]
    [InlineData(5, 0.2f, 0, 0, 0)]
    [InlineData(10, 0.2f, 0, 0, 0)]
    [InlineData(11, 0.1935f, 0, 0, 6)]
    [InlineData(60, 0.075f, 1, 8, 0.12f)]
    public void AWaveOfTenSecondsOrLessRollsNoBoxesAndTakesNoSecondsFromTheStage(
        int seconds, float chance, int leastBoxes, int mostBoxes, float chanceAlone)
    {
        using var game = TestGame.InLobby();
        ConfigController.Instance.GetBreakAbleItemConfig().waveSpawnMaxNum = 6;
        // Fetched before the list is cleared, because the local function below borrows its monster
        // list.
        var row = Waves.StageWaves[0];
        Waves.StageWaves.Clear();
        Waves.StageWaves.AddRange([Wave(seconds), Wave(40)]);
        game.StartRun();
        game.Arm(0);
        game.MakeImmortal();
        var boxes = BreakAbleItemController.Instance;
        Assert.Equal(chance, boxes.secondPercent, 0.0001f);

        // Half a second past zero is still within the two seconds before the wave ends, so only
        // this wave's boxes are counted.
        game.Advance(seconds + 0.5);
        // A wave of 60 rolls at 59 down to 11, 49 times at 0.075, or about 3.7 boxes. A wave of 11
        // counts one second in the chance, yet its first tick is already 10, so it gets no box.
        Assert.InRange(boxes.boxCount, leastBoxes, mostBoxes);

        Waves.StageWaves.RemoveAt(1);
        // The chance is worked out at the start of a level, so the event must be raised again
        // after the stage has lost its second wave.
        EventNameDataBase.LevelStart.Raise();
        Assert.Equal(chanceAlone, boxes.secondPercent, 0.0001f);

        SingleWaveConfig Wave(int length) => new() { countDownTime = length, monsterList = row.monsterList };
    }

    /// <summary>A wave of 13 seconds alone, with 3 boxes, rolls a sure box at 12 and at 11 and no more.</summary>
    [Fact]
    public void ABoxIsRolledAtEverySecondAboveTen()
    {
        using var game = TestGame.InLobby();
        ConfigController.Instance.GetBreakAbleItemConfig().waveSpawnMaxNum = 3;
        // Other waves would add their seconds to the divisor. Alone, this one gives 3 / (13 - 10)
        // = 1, a certain box at each roll.
        Waves.StageWaves.RemoveRange(1, Waves.StageWaves.Count - 1);
        Waves.StageWaves[0].countDownTime = 13;
        game.StartRun();
        game.Arm(0);
        game.MakeImmortal();
        var most = 0;
        game.AdvanceUntil(() =>
        {
            // Keeps the highest count seen, so a box that leaves the scene before zero is still
            // included.
            most = Math.Max(most, Arena.Active<BreakAbleItem>().Count);
            return Waves.countDown == 0;
        }, "the end of the countdown", seconds: 15);

        Assert.Equal(2, most);
    }

    [Fact]
    public void StoppingTheSpawnerHandsItsMarkersBack()
    {
        using var game = TestGame.InRun();
        // Without a marker in the scene the check after the stop would pass for nothing.
        game.AdvanceUntil(() => Arena.Active<MonsterSpawnWarning>().Count > 0, "a marker");

        MonsterSpawn.Instance.TurnOffSpawn();

        Assert.Empty(Arena.Active<MonsterSpawnWarning>());
        // Gives a marker that was wrongly left running the time to hatch its monster.
        game.Advance(1.5);
        Assert.Empty(game.LiveEnemies);
    }

    [Fact]
    public void AMonsterGivenBackTwiceIsHandedOutOnce()
    {
        using var arena = new Arena();
        var monster = arena.Dummy(9);
        ObjectPoolController.Instance.RecycleMonster(monster);
        // If the pool stored the monster a second time, two later requests would share one object.
        // The first request below must get it back and the second must not.
        ObjectPoolController.Instance.RecycleMonster(monster);

        Assert.Same(monster, arena.Dummy(9));
        Assert.NotSame(monster, arena.Dummy(9));
    }

    [Fact]
    public void ContactHurtsOnceASecondAndADyingEnemyStillHurts()
    {
        using var arena = new Arena();
        var first = arena.Dummy(0);
        first.AttackValueNow = 1;
        // Hits fall at 0, 1 and 2 seconds, which makes 3 damage at 1 each.
        arena.Advance(2.5);
        Assert.Equal(3, arena.DamageTaken);

        // Moved out of reach, so that the next 10 damage can only come from the dying monster: 3 +
        // 10 = 13.
        first.Transform.Position = new Vector2(20, 0);
        var second = arena.Dummy(0);
        second.AttackValueNow = 10;
        second.SetDeath();
        arena.Advance(1);
        Assert.Equal(13, arena.DamageTaken);
    }

    [Fact]
    public void ADefeatInTheLastSecondIsNotFollowedByAClearedWave()
    {
        using var game = TestGame.InRun();
        Waves.countDown = 0;
        // The cleared wave is due 2 seconds after zero, so the hero falls 0.1 seconds before it,
        // and the 3 seconds that follow run well past it.
        game.Advance(1.9);

        game.Hero.OnHurt(1e9f);
        game.Advance(3);

        Assert.Equal((true, false), (game.IsShown<Panel_Fail>(), game.IsShown<Panel_Finish>()));
    }

    [Fact]
    public void TheWeaponsFallSilentOnceTheBossIsDead()
    {
        using var game = TestGame.InRun(wave: WaveController.BossWave);
        game.MakeImmortal();
        game.SummonBoss().Kill();
        game.Step();
        // Placed after the boss has died and close to the hero, who still has the run's weapons,
        // so unchanged health means that nothing fired at it.
        var monster = game.Place(1, game.Hero.Transform.Position + new Vector2(3, 0));
        var life = monster.blood;
        game.Advance(0.9);

        Assert.Equal((false, life), (game.IsShown<Panel_Finish_Victory>(), monster.blood));
    }

    /// <summary>
    /// Egypt is followed by itself, since no later stage opens after it.
    /// </summary>
    [Theory]
    [InlineData(WaveType.GrassLand, WaveType.Desert)]
    [InlineData(WaveType.Egypt, WaveType.Egypt)]
    public void OnceTheBossIsDeadNothingDefeatsTheHeroAndTheNextStageOpens(WaveType stage, WaveType next)
    {
        using var game = TestGame.InRun(stage: stage, wave: WaveController.BossWave);
        game.Arm(0);
        var boss = game.SummonBoss();
        // A quarter of the full health, worked out before the first hit. The same attack object is
        // delivered twice, and the bar must read 0.75 rather than 0.5.
        var quarter = new AttackDataRuntime(null, boss.Object, boss.blood / 4, false, Vector2.Zero);
        boss.OnHurt(quarter);
        boss.OnHurt(quarter);
        Assert.Equal(0.75f, Panel_Game.Hud.bossBarFill.Fill, 0.001f);

        boss.Kill();
        // A deadly hit and a press of pause both come between the boss's death and the victory
        // window, and neither may stop that window.
        game.Hero.OnHurt(1e9f);
        game.Click(Panel_Game.Hud.pasueButton);
        game.AdvanceUntil(game.IsOpen<Panel_Finish_Victory>, "the victory");
        Assert.False(game.IsShown<Panel_Fail>());
        // The second click must not advance the save again: GrassLand has to lead to wave 1 of
        // Desert and no further.
        game.DoubleClick(game.Window<Panel_Finish_Victory>().nextLevelButton);

        Assert.Equal((1, 1, next), (Waves.WaveNum, game.Save.WaveNum, game.Save.WaveType));
        Assert.Contains(next, game.Save.UnLockBigLevelRecord);
        Assert.True(game.IsShown<Panel_GameMainWindow>());
    }
}
