/*
 * Proves that the playtest's checks do catch faults. A sound game is played through a short run
 * and back out of it, one entry of a table of sabotages is applied, and the inspector then looks
 * at each frame until it throws a GameFault. The same course without sabotage must pass, which
 * shows that the faults come from the sabotage and not from the run. A separate test does this for
 * the check on saved games.
 */
using Holdout.Game.Battle;
using Holdout.Game.Data;
using Holdout.Game.Framework;
using Holdout.Game.Screens;
using Holdout.Game.UI;
using Holdout.Playtest;

namespace Holdout.Tests.Playtest;

/// <summary>A monkey that finds nothing is worth only as much as its checks, so each is shown a game broken on purpose.</summary>
public sealed class MonkeyCheckTests
{
    /// <summary>
    /// How often each leak is repeated, enough for the growth checks to tell it from ordinary
    /// change.
    /// </summary>
    private const int Many = 60;

    /// <summary>
    /// The key is both the test case's name and text that the fault's message must contain, so
    /// rewording a message means changing its key here. The action runs after the run has ended.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Sabotage = new()
    {
        ["an unexpected error"] = _ => Log.Error("Broken."),
        ["a frozen game with no window"] = _ => ExitGameHelper.ExitGameBefore(true, "no window"),
        ["a running game behind a freezing window"] = game =>
        {
            game.StartRun();
            UIManager.Instance.ShowWindow<Panel_Pause>();
            Clock.Scale = 1;
        },
        ["enemies behind the lobby"] = game => game.Place(1, new Vector2(9, 9)),
        ["a countdown behind the lobby"] = _ => CoroutineCtr.DelayDoAction(1, () => WaveController.Instance.countDown--),
        ["Item_Experience"] = _ => ItemController.Instance.DropItem(new Vector2(15, 15), 1, 1),
        ["locked for good"] = game => game.Window<Panel_Pause>().Lock(),
        ["no button can be pressed"] = _ => NetLoadingHelper.Show(true),
        ["a run with no wave"] = game =>
        {
            // The wave is ended but not the level, which leaves a run in progress without a wave.
            game.StartRun();
            EventNameDataBase.WaveEnd.Raise();
        },
        ["negative gold"] = game => game.Save.gold = -1,
        ["or energy"] = game => game.Save.power = -1,
        ["is not a number"] = _ => new SceneObject("Lost").Transform.Position = new Vector2(0, float.NaN),
        ["Objects keep growing"] = _ => Repeat(i => new SceneObject($"Litter {i}")),
        ["copies of /Idle keep growing"] = _ => Repeat(_ => new SceneObject("Idle").SetActive(false)),
        ["Listeners keep growing"] = _ => Repeat(_ => EventNameDataBase.WaveStart.Listen(() => { })),
        ["Routines keep growing"] = _ => Repeat(_ => CoroutineCtr.DelayDoAction(1000, () => { })),
        ["Tweens keep growing"] = _ => Repeat(_ => Tween.Value(0, 1, 1, _ => { }).Looping()),
    };

    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenGameIsCaught(string fault) =>
        Assert.Contains(fault, Assert.Throws<GameFault>(() => InspectAfterARun(Sabotage[fault])).Message);

    [Fact]
    public void ASoundGamePasses() => InspectAfterARun(_ => { });

    [Fact]
    public void ASaveThatChangesOnItsWayIsCaught()
    {
        var game = new GameDriver();
        game.Save.RankLevel = -3;
        // The changed rank has not been written yet, so the check must fail here. After quitting,
        // the same check has to pass.
        Assert.Throws<GameFault>(() => SaveCheck.ExpectWritten(game));

        game.Host.World.Quit();
        SaveCheck.ExpectWritten(game);
        var check = new SaveCheck(game.Host.Setup);
        // A second game is started on the same setup, with the check watching it load. The rank of
        // -3 does not come back as it was saved, and that is what has to be caught.
        _ = new GameDriver(game.Host.Setup, _ => check.WatchLoading());
        Assert.Throws<GameFault>(check.ExpectReadBack);
    }

    private static void Repeat(Action<int> leak) => Enumerable.Range(0, Many).ToList().ForEach(leak);

    /// <summary>
    /// The inspector is made before the run, so it sees the game in a sound state first. Faults may
    /// surface in a frame's inspection or in the closing census, which must succeed for the sound
    /// game.
    /// </summary>
    private static void InspectAfterARun(Action<GameDriver> sabotage)
    {
        var game = new GameDriver();
        var inspector = new Inspector(game);
        game.StartRun();
        Watch(seconds: 1);
        EventNameDataBase.WaveEnd.Raise();
        EventNameDataBase.LevelEnd.Raise();
        sabotage(game);
        // Long enough for faults that need time to show, such as a window locked for good or a
        // count that keeps growing.
        Watch(seconds: 11);
        Assert.True(inspector.Growth.TryTakeCensus());

        void Watch(int seconds)
        {
            for (var frame = 0; frame < seconds * World.StepsPerSecond; frame++)
            {
                game.Step();
                inspector.Inspect();
            }
        }
    }
}
