using Holdout.Game.Data;
using Holdout.Playtest;

namespace Holdout.Tests;

/// <summary>A fresh game for one test. Disposing it fails the test on any error that was logged and not expected.</summary>
public sealed class TestGame(HeadlessSetup? setup = null, Action<GameDriver>? prepare = null)
    : GameDriver(setup, prepare), IDisposable
{
    public static TestGame InLobby(Action<GameData>? save = null, int seed = 1)
    {
        var setup = new HeadlessSetup { Seed = seed };
        return new TestGame(save is null ? setup : SetupWithSave(save, setup));
    }

    public static TestGame InRun(int seed = 1, WaveType stage = WaveType.GrassLand, int wave = 1)
    {
        var game = InLobby(seed: seed);
        game.StartRun(stage, wave);
        return game;
    }

    /// <summary>Closes the game as a player would, and launches it again on the same device.</summary>
    public TestGame Relaunch()
    {
        Host.World.Quit();
        return new TestGame(Host.Setup);
    }

    public void ExpectError(string piece) =>
        Assert.True(Host.Errors.RemoveAll(error => error.Message.Contains(piece)) > 0, $"No error said \"{piece}\".");

    public void Dispose() => Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors.Take(3)));
}
