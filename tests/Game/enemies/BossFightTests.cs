/*
 * Plays whole boss stages: start a run, summon the boss, watch it for a minute, wound it, watch
 * again, kill it and close the victory window. The test calls Watch twice per fight; Watch steers
 * the hero, steps the world and returns the names of the states it saw. One game serves the three
 * fights of a stage, so whatever a fight leaves behind meets the next one.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Game.Screens;
using Holdout.Playtest;

namespace Holdout.Tests.Enemies;

public class BossFightTests
{
    private const int FightFrames = 60 * World.StepsPerSecond;

    [Theory]
    [InlineData(WaveType.GrassLand, "follow readyForCharge charging continuousFire", "aroundFire")]
    [InlineData(WaveType.Desert, "follow shoot thumpReady thumping", "shield")]
    [InlineData(WaveType.Downtown, "follow lasterShoot staticForce summonLaser", null)]
    [InlineData(WaveType.Jungle, "follow poisonSphereBack summonMonster", "throwPoison")]
    [InlineData(WaveType.Egypt, "follow runAway aimAndShoot summonNorMonster", "aroundSummonMonster")]
    public void EveryBossUsesAllItsSkillsInThreeFightsThatEndInVictory(WaveType stage, string states, string? whenWounded)
    {
        using var game = TestGame.InLobby();
        var copies = new HashSet<MonsterBase>();
        for (var fight = 0; fight < 3; fight++)
        {
            game.StartRun(stage, WaveController.BossWave);
            game.MakeImmortal();
            game.StopLevelUps();
            var boss = game.SummonBoss();
            copies.Add(boss);
            Assert.Equal(boss.data_config!.life, boss.blood);
            // With the hero's weapon off the boss keeps its full blood, so a skill kept for a
            // wounded boss stays out of the first watch.
            BattleController.Instance.WeaponBehaviour.SetWeaponEnable(false);
            // Set equality works both ways: a listed state that never came up fails, and so does a
            // state that is not listed.
            Assert.Equal(states.Split(' ').ToHashSet(), Watch(game, boss));

            boss.blood /= 2;
            // A null whenWounded falls back to follow, which the Downtown boss shows anyway.
            Assert.Contains(whenWounded ?? "follow", Watch(game, boss));
            boss.Kill();
            game.AdvanceUntil(game.IsOpen<Panel_Finish_Victory>, "the victory window");

            // A wiped spitter's last blob takes a moment to dry.
            game.Advance(2);
            Assert.Empty(Arena.Active<Trigger>().FindAll(it => it.Object.Layer == (int)ObjectLayer.EnemyAttack));
            game.Window<Panel_Finish_Victory>().Hide();
            game.Settle();
        }

        // A pool keeps one copy back, so the third fight is the first to meet a used boss.
        Assert.Equal(2, copies.Count);
    }

    /// <summary>Runs the hero round in a circle and notes the states that the boss goes through.</summary>
    private static HashSet<string> Watch(TestGame game, MonsterBase boss)
    {
        var seen = new HashSet<string>();
        for (var frame = 0; frame < FightFrames; frame++)
        {
            // At 0.8 degrees a step the heading comes full circle after 450 steps.
            var heading = Maths.Direction(frame * 0.8f);
            GameUIResponse.OnPlayerMove!(heading.X, heading.Y);
            game.Step();
            // The state is read through dynamic because the bosses use different enums for it; a
            // boss without a nowState member fails here at run time.
            seen.Add(((dynamic)boss).nowState.ToString());
        }

        return seen;
    }
}
