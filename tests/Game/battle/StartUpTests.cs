using Holdout.Game.Battle;
using Holdout.Game.Framework;
using Holdout.Game.Screens;
using Holdout.Game.UI;
using Holdout.StandIns;

namespace Holdout.Tests.Game.Battle;

/// <summary>A launch, watched frame by frame from before the first one.</summary>
public sealed class StartUpTests
{
    private const int FramesPerSecond = World.StepsPerSecond;
    private const string DailyEvent = "s_dau_event";

    [Fact]
    public void TheBarMovesOneStepAFrameAndTheCameraComesOnAfterTheLobby()
    {
        var (game, launch) = Launch();
        using var _ = game;
        var frames = launch.Frames;

        Assert.Equal([0.1f, 0.2f, 0.5f, 0.7f, 0.9f, 1f], frames.Select(it => it.Bar).Distinct());
        // From the half-way mark on, each step takes one frame.
        var halfway = FirstFrame(frames, it => it.Bar == 0.5f);
        int[] steps =
        [
            FirstFrame(frames, it => it.Bar == 0.7f), FirstFrame(frames, it => it.Bar == 0.9f),
            FirstFrame(frames, it => it.LobbyShown), FirstFrame(frames, it => it.Bar == 1f),
            FirstFrame(frames, it => it.CameraOn), FirstFrame(frames, it => !it.LoadingShown),
            FirstFrame(frames, it => it.HostTold),
        ];
        Assert.Equal([2, 4, 5, 6, 7, 7, 7], steps.Select(step => step - halfway));
        Assert.True(frames[^1] is { CameraOn: true, LobbyShown: true, LoadingShown: false, HostTold: true, Bar: 1f });
    }

    [Fact]
    public void ThreeDailyEventsGoThirtySecondsOfPlayApart()
    {
        var (game, launch) = Launch();
        using var _ = game;
        var start = FirstFrame(launch.Frames, it => it.Bar == 0.9f);
        game.Advance(40);
        // Ten seconds of a frozen game hold the third event back by as much.
        var freeze = new object();
        ExitGameHelper.ExitGameBefore(true, freeze);
        game.Advance(10);
        ExitGameHelper.CancleExitGame(freeze);
        game.Advance(100);

        var frames = launch.Frames;
        var arrivals = Enumerable.Range(1, 3).Select(count => FirstFrame(frames, it => it.DailyEvents >= count)).ToList();
        // The first waits in a cache until the analytics service is ready.
        Assert.InRange(arrivals[0] - start, 0, FramesPerSecond);
        Assert.Equal([30 * FramesPerSecond, 70 * FramesPerSecond], arrivals.Skip(1).Select(arrival => arrival - start));
        Assert.Equal(3, frames[^1].DailyEvents);
    }

    private static (TestGame Game, Watcher Launch) Launch()
    {
        Watcher? watcher = null;
        var game = new TestGame(prepare: driver =>
            watcher = new SceneObject(nameof(Watcher)).Add(new Watcher(driver.Services.Events)));
        return (game, watcher!);
    }

    private static int FirstFrame(List<Sight> frames, Func<Sight, bool> condition) => frames.FindIndex(it => condition(it));

    /// <param name="HostTold">Whether the host has been told that loading is over.</param>
    private sealed record Sight(float? Bar, bool LoadingShown, bool LobbyShown, bool CameraOn, bool HostTold, int DailyEvents);

    /// <summary>Notes at the end of each frame what the player sees, without bringing any manager into being.</summary>
    private sealed class Watcher(EventJournal events) : Component
    {
        public List<Sight> Frames { get; } = [];

        protected override void OnLateFrame() => Frames.Add(new Sight(
            GameEnterLoading.InstanceNotAutoCreate?.loadingImg?.Fill,
            GameMain.InstanceNotAutoCreate?.LoadingBG.Object.IsActive == true,
            UIManager.InstanceNotAutoCreate?.IsWindowShown<Panel_GameMainWindow>() == true,
            PlayerCamController.InstanceNotAutoCreate?.mGameCamera is { Enabled: true },
            World.Current.IsLoaded,
            events.SentTo(EventService.Analytics, DailyEvent).Count));
    }
}
