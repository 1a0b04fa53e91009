/*
 * Checks the HUD against the state of a run: the fill of its bars, the flash on a wound, and the
 * switch between the countdown and the boss bar. Changes are made directly on the hero or the
 * level, and the game then runs on so that the HUD can follow.
 */
using Holdout.Game.Battle;
using Holdout.Game.Screens;
using Holdout.Playtest;

namespace Holdout.Tests.Game.Screens;

/// <summary>The HUD's bars over a run.</summary>
public sealed class HudBarTests
{
    [Fact]
    public void TheBarsShowTheHerosShareOfLifeAndOfTheLevelsExperience()
    {
        using var game = TestGame.InRun();
        var hud = Panel_Game.Hud;
        Assert.Equal((1f, 0f), (hud.lifeBarFill.Fill, hud.experienceImage.Fill));

        // The hero starts with 100 life, and the first level takes 6 experience.
        game.Hero.OnHurt(25);
        LevelController.Instance.AddExperience(3);
        // The bars are read after a step, when 75 of 100 life and 3 of 6 experience should show.
        game.Step();

        Assert.Equal(0.75f, hud.lifeBarFill.Fill, 0.0001f);
        Assert.Equal(0.5f, hud.experienceImage.Fill, 0.0001f);
    }

    [Fact]
    public void AWoundFlashesTheScreenRedAndTheFlashFades()
    {
        using var game = TestGame.InRun();
        game.Advance(1);
        var flash = Panel_Game.Hud.hurtBackGround;
        Assert.Equal(0f, flash.Color.A);

        game.Hero.OnHurt(1);
        game.Advance(0.1);
        Assert.True(flash.Color.A > 0, $"the flash is at {flash.Color.A}");

        game.Advance(3);
        Assert.Equal(0f, flash.Color.A);
    }

    [Fact]
    public void ABossTakesThePlaceOfTheCountdownUntilItDies()
    {
        using var game = TestGame.InRun(wave: WaveController.BossWave);
        // Neither a defeat nor a choice of cards may interrupt the boss fight.
        game.MakeImmortal();
        game.StopLevelUps();
        var hud = Panel_Game.Hud;
        // Layout reads the HUD anew at each call, so the same check serves before, during and
        // after the boss.
        Assert.Equal((false, true, true, true), Layout());

        var boss = game.SummonBoss();
        Assert.Equal((true, false, false, false), Layout());

        boss.Kill();
        game.AdvanceUntil(game.IsOpen<Panel_Finish_Victory>, "the victory window");
        Assert.Equal((false, true, true, true), Layout());

        (bool Boss, bool CountDown, bool Experience, bool Wave) Layout() => (hud.bossBar.Object.IsActiveInScene,
            hud.countDownTransform.Object.IsActiveInScene, hud.experienceBar.Object.IsActiveInScene,
            hud.waveTransform.Object.IsActiveInScene);
    }
}
