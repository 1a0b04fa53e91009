/*
 * Plays through real windows and clicks, and breaks off at a moment when something is still
 * pending: a warning on show, bottles yet to be thrown, a video's reward, a held key. Each test
 * owns its TestGame and disposes it at the end. Leave is the shared way out of a run, through the
 * pause window.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Screens;
using Holdout.Playtest;

namespace Holdout.Tests.Game.Battle;

/// <summary>Nothing spills between a run and the lobby, however awkward the moment.</summary>
public sealed class LobbyAndRunTests
{
    [Fact]
    public void TheBossWarningStaysBehind()
    {
        using var game = TestGame.InRun(wave: WaveController.BossWave);
        WaveController.Instance.countDown = 0;
        game.AdvanceUntil(game.IsShown<Panel_BossWarning>, "the warning");
        Leave(game);
        Assert.False(game.IsShown<Panel_BossWarning>());
    }

    [Fact]
    public void AVolleyOfBottlesIsCutShort()
    {
        using var game = TestGame.InRun();
        game.Arm(CardController.MaxLevel, WeaponType.燃烧瓶);
        // Leaves as soon as one bottle is in the air, so that the rest of the volley is still to
        // come; the second in the lobby gives a late throw time to show itself.
        game.AdvanceUntil(() => Scene.Find<ThrowObj>() is not null, "the first bottle");
        Leave(game);
        game.Advance(1);
        Assert.Null(Scene.Find<ThrowBaseObj>());
    }

    [Fact]
    public void AClickOnTheHeelsOfAVideoDoesNotGetInBeforeItsReward()
    {
        using var game = TestGame.InRun();
        game.Advance(1);
        game.Hero.OnHurt(1e9f);
        game.Settle();
        game.Click(game.Window<Panel_Fail>().reTryBtn);
        game.AdvanceUntil(() => game.Services.Adverts.Panel is { IsFinished: true }, "the video's end");

        // These go straight to the host, with no Advance or Settle before the menu click, so that
        // click follows directly on the one that closes the video.
        var close = GameDriver.PointOf(game.Services.Adverts.Panel!.CloseButton);
        game.Host.Pointer(PointerAction.Press, close);
        game.Host.Pointer(PointerAction.Release, close);
        game.Click(game.Window<Panel_Fail>().backToTheMenuBtn);
        game.Settle();
        // The reward has won: the wave is open again after the defeat, and the lobby has not
        // appeared.
        Assert.True(WaveController.Instance.IsUndecided);
        Assert.False(game.IsShown<Panel_GameMainWindow>());
    }

    [Fact]
    public void KeysHeldInTheLobbyDoNotStartTheRunOffTheMap()
    {
        using var game = TestGame.InLobby();
        game.Host.SetKey(Key.D, down: true);
        game.Advance(10);
        // The key is up before the run starts, so any distance walked can only come from the time
        // in the lobby.
        game.Host.SetKey(Key.D, down: false);
        game.StartNewGame();
        Assert.True(game.Hero.Transform.Position.X < MapController.Instance.RightLimit);
    }

    /// <summary>
    /// Needs a run in play with its pause button within reach. The assertion makes sure that
    /// callers go on from the lobby.
    /// </summary>
    private static void Leave(TestGame game)
    {
        game.Click(Panel_Game.Hud.pasueButton);
        game.Click(game.Window<Panel_Pause>().backBtn);
        Assert.True(game.IsShown<Panel_GameMainWindow>());
    }
}
