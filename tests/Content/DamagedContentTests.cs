using Holdout.Game.Battle;
using Holdout.Game.Framework;

namespace Holdout.Tests.Content;

/// <summary>The shipped game started with one of its files damaged, as a player would meet it.</summary>
public sealed class DamagedContentTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("Rigs/hero.json", "half", "the rig can't be read")]
    [InlineData("Rigs/hero.json", "missing", "the rig is missing")]
    [InlineData("Rigs/frog.json", "wrong shape", "the rig can't be read")]
    [InlineData("Rigs/hopper.json", "half", "the rig can't be read")]
    [InlineData("Rigs/hopper.json", "missing", "the rig is missing")]
    [InlineData("Atlas/MainUI.json", "missing", "the atlas is missing")]
    [InlineData("Atlas/Actors.json", "wrong shape", "the atlas can't be read")]
    public void ADamagedFileThatTheGameNeedsStopsItWithOneLineNamingTheFile(string file, string damage, string fault)
    {
        var line = LineOnStopping(file, damage);

        Assert.StartsWith($"{folder.PathOf("content/" + file)}: {fault}", line);
        Assert.DoesNotContain('\n', line!);
    }

    [Theory]
    [InlineData("Sounds/bgm1.wav", "half")]
    [InlineData("Sounds/bgm1.wav", "empty")]
    [InlineData("Sounds/button_press.wav", "garbage")]
    public void ADamagedSoundIsNamedOnceAndTheGamePlaysOnWithoutIt(string file, string damage)
    {
        using var game = Start(file, damage);
        game.StartNewGame();
        game.Advance(seconds: 3);

        Assert.False(MoxMusicMgr.Instance.PlaySound2D(Path.GetFileNameWithoutExtension(file), isloop: false, volume: 1));
        Assert.Null(game.Host.World.ExitRequest);
        Assert.True(WaveController.Instance.IsUndecided);
        var line = Assert.Single(game.Host.Reports);
        Assert.StartsWith(folder.PathOf("content/" + file) + ": the sound can't be read: ", line);
    }

    /// <summary>
    /// The one line that a host shows when the game stops: that of a damaged file that ends the start, or of the game's
    /// wish to stop once it has drawn its first frame. Null when it plays on.
    /// </summary>
    private string? LineOnStopping(string file, string damage)
    {
        try
        {
            using var game = Start(file, damage);
            game.Host.World.Draw();
            game.Step();
            return game.Host.World.ExitRequest is { Code: not 0 } exit ? exit.Message : null;
        }
        catch (DamagedFileException failure)
        {
            return failure.Message;
        }
    }

    /// <summary>The game on the shipped content, linked file by file, with one file damaged.</summary>
    private TestGame Start(string file, string damage)
    {
        foreach (var shipped in Directory.GetFiles(Platform.ShippedContent, "*", SearchOption.AllDirectories))
        {
            var copy = folder.Write("content/" + Path.GetRelativePath(Platform.ShippedContent, shipped), "");
            File.Delete(copy);
            File.CreateSymbolicLink(copy, shipped);
        }

        var damaged = folder.PathOf("content/" + file);
        var bytes = File.ReadAllBytes(damaged);
        File.Delete(damaged);
        if (damage != "missing")
            File.WriteAllBytes(damaged, damage switch
            {
                "half" => bytes[..(bytes.Length / 2)],
                "garbage" => GarbageOf(bytes.Length),
                "wrong shape" => "[\"valid JSON of the wrong shape\"]"u8.ToArray(),
                _ => [],
            });
        return new TestGame(new HeadlessSetup { ContentFolder = folder.PathOf("content") });
    }

    private static byte[] GarbageOf(int length)
    {
        var bytes = new byte[length];
        new Random(1).NextBytes(bytes);
        return bytes;
    }
}
