/*
 * Plays the first stage twice in one game, prepared by the lobby bot each time: without steering
 * the run must be lost, with steering won, and the save must then stand at Desert.
 */
using Holdout.Game.Data;
using Holdout.Playtest;

namespace Holdout.Tests.Playtest;

public sealed class FirstStageTests
{
    [Fact]
    public void MovingWinsTheFirstStageAndStandingStillDoesNot()
    {
        using var game = TestGame.InLobby();
        var lobby = new LobbyBot(game);

        lobby.PrepareAndStartRun();
        Assert.False(new RunBot(game, steering: null).Play().IsWon);

        lobby.PrepareAndStartRun();
        var run = new RunBot(game, new Steering(game)).Play();
        Assert.True(run.IsWon, run.ToString());
        Assert.Equal(WaveType.Desert, game.Save.WaveType);
    }
}
