/*
 * Plays a run and checks the traffic with the services in both directions: the event sent when the
 * player leaves, and the effect on the clock when the social screens cover and uncover the game.
 */
using Holdout.Game.Screens;
using Holdout.StandIns;

namespace Holdout.Tests.Services;

/// <summary>What the analytics and social services hear of a run, and what they do to it.</summary>
public sealed class RunEventTests
{
    [Fact]
    public void LeavingFromThePauseWindowReportsTheWaveAsLost()
    {
        using var game = TestGame.InRun();
        game.Advance(3);
        game.Click(Panel_Game.Hud.pasueButton);
        game.Settle();
        game.Click(game.Window<Panel_Pause>().backBtn);
        game.Advance(1);

        var finish = Assert.Single(game.Services.Events.SentTo(EventService.Analytics, "s_level_finish"));
        // Both parameters are sent as text, so they are compared with "1" and "false", not with a
        // number and a boolean.
        Assert.Equal(("1", "false"), (finish.Parameters["level"], finish.Parameters["success"]));
    }

    [Fact]
    public void APauseThatOpensUnderTheSocialScreensKeepsTheRunFrozenWhenTheyClose()
    {
        using var game = TestGame.InRun();
        game.Advance(3);
        game.Services.Social.SetGameShown(false);
        game.Click(Panel_Game.Hud.pasueButton);
        game.Step();
        // The pause window opened while the game was covered, so uncovering it must leave the time
        // scale at 0 for the window's sake.
        game.Services.Social.SetGameShown(true);
        game.Advance(1);

        Assert.Equal((true, 0f), (game.IsShown<Panel_Pause>(), Clock.Scale));
    }
}
