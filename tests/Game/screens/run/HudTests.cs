/*
 * Checks what the player sees over a battle by running a whole game or an arena and reading the
 * text, scale and colours of its windows. Time moves only when a test steps or advances the game,
 * so a result is read on a known frame. The wound tests cause damage or raise the message event,
 * then look up the number by its exact position. The boss test uses one counting helper twice in
 * the same game, so that whatever a first run leaves behind would show in the second.
 */
using Holdout.Game.Battle;
using Holdout.Game.Enemies;
using Holdout.Game.Framework;
using Holdout.Game.Screens;
using Holdout.Playtest;
using Holdout.Tests.Enemies;
using Holdout.Tests.Game.Battle;

namespace Holdout.Tests.Game.Screens;

/// <summary>What the run shows over the battle: the countdown, the floating numbers and the boss warning.</summary>
public sealed class HudTests
{
    /// <summary>
    /// Long enough for one pulse to die away, yet well short of a second, so the next number has
    /// not come when the resting look is checked.
    /// </summary>
    private const float PulseSeconds = 0.3f;
    /// <summary>
    /// Bounds the count in frames: a warning that never closed would end the loop after five
    /// seconds and fail the comparison, not hang the test.
    /// </summary>
    private const int WarningPatienceFrames = 5 * World.StepsPerSecond;

    [Fact]
    public void TheCountdownPulsesOnlyInItsLastFiveSeconds()
    {
        using var game = TestGame.InRun();
        game.MakeImmortal();
        game.StopLevelUps();
        var hud = Panel_Game.Hud;
        List<(string, bool)> seen = [(hud.countDownText.Text, IsPulsing(hud))];
        // Skips the long part of the wave but stays above the pulsing range, so 6 is still seen at
        // rest before 5 pulses.
        WaveController.Instance.countDown = 7;
        for (var second = 6; second >= 0; second--)
        {
            game.AdvanceUntil(() => hud.countDownText.Text == second.ToString(), $"{second} s left");
            seen.Add((hud.countDownText.Text, IsPulsing(hud)));
            // The look is recorded on the frame the number changes; a pulse later, scale and
            // warning must be back at 1 and 0.
            game.Advance(PulseSeconds);
            Assert.Equal((1f, 0f), (hud.countDownText.Transform.LocalScale.X, hud.countDownWarning.Color.A));
        }

        var start = StageWaveCountdown().ToString();
        Assert.Equal([(start, false), ("6", false), ("5", true), ("4", true), ("3", true), ("2", true), ("1", true), ("0", true)],
            seen);
    }

    /// <summary>
    /// The number is rounded down, not towards zero: 12.9 shows as 12, but -3.5 as -4.
    /// </summary>
    [Theory]
    [InlineData(12.9f, false, "12")]
    [InlineData(12.9f, true, "12")]
    [InlineData(-3.5f, false, "-4")]
    [InlineData(2500.5f, true, "2500")]
    public void AnEnemysWoundShowsItsWholeDamageInTheColourOfTheHit(float damage, bool critical, string shown)
    {
        using var arena = new Arena();
        var dummy = arena.Dummy(4);
        dummy.OnHurt(new AttackDataRuntime(null, dummy.Object, damage, critical, Vector2.UnitX));

        var template = arena.Game.Window<Panel_Message>().message_HurtValue;
        var colour = critical ? template.criticalColor : template.normalColor;
        // Were the two colours equal, the next check would pass whichever one was used.
        Assert.NotEqual(template.normalColor, template.criticalColor);
        Assert.Equal((shown, colour), TextAndColourAt(dummy.Transform.Position));
    }

    [Fact]
    public void ANumberInAGivenColourStartsOpaque()
    {
        using var arena = new Arena();
        var (tint, place) = (new Color(0.2f, 0.8f, 0.4f, 0.3f), new Vector2(5, 1));
        EventNameDataBase.Panel_Message_ShowHurtValue_Custom.Raise(7.99f, place, tint);

        // Only the alpha is replaced: 0.3 becomes 1 while red, green and blue stay as given.
        Assert.Equal(("7", tint with { A = 1 }), TextAndColourAt(place));
    }

    [Theory]
    [InlineData(100, "Miss")]
    [InlineData(0, "2")]
    public void TheHerosWoundShowsMissWhenHeDodges(float dodge, string shown)
    {
        using var arena = new Arena();
        arena.HeroPosition = new Vector2(-3, 2);
        arena.Game.Hero.dodge = dodge;
        arena.Game.Hero.OnHurt(2.5f);

        Assert.Equal(shown, TextAndColourAt(arena.HeroPosition).Text);
        // The hero loses the full 2.5 although the number reads 2; a dodge costs nothing.
        Assert.Equal(dodge > 0 ? 0 : 2.5f, arena.DamageTaken);
    }

    [Fact]
    public void TheBossWarningFlashesTwiceForOneSecondEachTimeABossComes()
    {
        using var game = TestGame.InRun(wave: WaveController.BossWave);
        game.MakeImmortal();
        var first = WatchBossWarning(game);
        game.Click(Panel_Game.Hud.pasueButton);
        game.Click(game.Window<Panel_Pause>().backBtn);
        game.StartRun(wave: WaveController.BossWave);
        var second = WatchBossWarning(game);

        // The frame that shows it already counts towards its second.
        Assert.Equal((World.StepsPerSecond - 1, 2), first);
        Assert.Equal(first, second);
    }

    private static bool IsPulsing(Panel_Game hud) =>
        hud.countDownText.Transform.LocalScale.X > 1.4f && hud.countDownWarning.Color.A > 0.9f;

    private static int StageWaveCountdown() =>
        WaveController.Instance.StageWaves[WaveController.Instance.WaveNum - 1].countDownTime;

    /// <summary>The one number that is shown at a place.</summary>
    private static (string Text, Color Colour) TextAndColourAt(Vector2 position)
    {
        // Single throws when no number or more than one stands there, so each caller also proves
        // that exactly one was shown.
        var number = Arena.Active<Message_HurtValue>().Single(it => it.Transform.Position == position);
        return (number.text.Text, number.text.Color);
    }

    /// <summary>Ends the countdown and counts the frames for which the warning stays, and its flashes.</summary>
    private static (int Frames, int Flashes) WatchBossWarning(TestGame game)
    {
        WaveController.Instance.countDown = 0;
        game.AdvanceUntil(game.IsShown<Panel_BossWarning>, "the warning");
        var backdrop = game.Window<Panel_BossWarning>().bg;
        var (frames, flashes, dark) = (0, 0, true);
        for (; game.IsShown<Panel_BossWarning>() && frames < WarningPatienceFrames; frames++)
        {
            // A flash counts on rising above 0.9, and the next only after a fall below 0.1. Values
            // between change nothing, so a slow fade is not counted twice; starting dark lets the
            // first rise count.
            if (dark && backdrop.Alpha > 0.9f)
                (flashes, dark) = (flashes + 1, false);
            else if (backdrop.Alpha < 0.1f)
                dark = true;
            game.Step();
        }

        return (frames, flashes);
    }
}
