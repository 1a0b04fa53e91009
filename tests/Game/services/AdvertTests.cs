using Holdout.Game.Data;
using Holdout.Game.Framework;
using Holdout.Game.Services;
using Holdout.StandIns;

namespace Holdout.Tests.Services;

public class AdvertTests
{
    private static ADMediation_SDK Facade => ADMediation_SDK.Instance;

    [Fact]
    public void OnlyAVideoWatchedToTheEndPaysAndTheResultComesOnTheMainThread()
    {
        using var bench = new ServicesBench().Start();
        var (results, threads, mainThread) = (new List<bool>(), new HashSet<Thread>(), Thread.CurrentThread);
        // Proves that the notices really arrive on a foreign thread; without that, the thread
        // check at the end would show nothing.
        bench.Local.Adverts.Notified += _ => Assert.NotSame(mainThread, Thread.CurrentThread);
        // Just short of the end, the full length, and closed at once: only the middle one may pay.
        // Asking again before each video also shows that the next has loaded.
        foreach (var seconds in new[] { 4.9, AdvertPanel.VideoSeconds, 0 })
        {
            Assert.True(AdMgr.IsCanPlayVideo());
            AdMgr.ShowRewardVideo(paid =>
            {
                results.Add(paid);
                threads.Add(Thread.CurrentThread);
            });
            bench.CloseAdvertAfter(seconds);
        }

        Assert.Equal([false, true, false], results);
        // The set holds each thread once, so one entry means that all three results came on the
        // main thread.
        Assert.Equal([mainThread], threads);
        Assert.Equal(["s_canwatchvideo can=true", "s_watchvideo", "s_user_video_imp"], bench.Analytics()[..3]);
        // An impression counts even when the video is broken off, hence three for one paid result.
        Assert.Equal(Enumerable.Repeat("AdImpression ad_type=video", 3), bench.Social("AdImpression"));
    }

    [Fact]
    public void TheAdvertsStartOnTheMainThreadThoughTheServiceAnswersOffIt()
    {
        using var bench = new ServicesBench();
        var (started, mainThread) = (new List<Thread>(), Thread.CurrentThread);
        bench.Local.Adverts.Initialized += _ => Assert.NotSame(mainThread, Thread.CurrentThread);
        // The callback only records its thread, and runs once: a second start would lengthen the
        // list and fail the comparison.
        Facade.InitSDKManager(() => started.Add(Thread.CurrentThread));
        bench.Host.Advance(seconds: 1);

        Assert.Equal([mainThread], started);
        Assert.True(AdMgr.IsCanPlayVideo());
    }

    [Fact]
    public void AScreenThatFailsOnItsRewardDoesNotSpoilTheNextVideo()
    {
        using var bench = new ServicesBench().Start();
        // The exception must end up in the error log and not leave the advert code believing that
        // a video is still running.
        AdMgr.ShowRewardVideo(_ => throw new InvalidOperationException("screen"));
        bench.CloseAdvertAfter(AdvertPanel.VideoSeconds);
        bench.ExpectError("screen");

        // Starts as null because Assert.False also fails on null: the test passes only if the
        // second callback ran and said no.
        bool? paid = null;
        AdMgr.ShowRewardVideo(result => paid = result);
        bench.CloseAdvertAfter(0);
        Assert.False(paid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnderAnAdvertTheGameStandsStillAndThenGoesOnAsItsWindowsWish(bool windowStaysOpen)
    {
        using var bench = new ServicesBench().Start();
        // A window holds the game under its own name before the advert opens. In one case it lets
        // go while the advert is still up, and the game must stay frozen all the same.
        ExitGameHelper.ExitGameBefore(true, "window");
        AdMgr.ShowRewardVideo();
        if (!windowStaysOpen)
            ExitGameHelper.CancleExitGame("window");
        var before = Clock.Now;

        // The key is pressed and stays down, so the same key proves two things: no movement under
        // the advert, and movement again once it has closed.
        bench.Host.SetKey(Key.W, true);
        bench.Host.Pointer(PointerAction.Press, new Vector2(5, 5));
        bench.Host.TapKey(Key.Escape);
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.Equal(Vector2.Zero, Input.Axes);
        Assert.Empty(Input.Touches);
        Assert.IsType<ScreenCover>(Holdout.Engine.UI.UiSystem.Current.HitTest(new Vector2(5, 5)));
        bench.Host.Advance(AdvertPanel.VideoSeconds);
        Assert.Equal(before, Clock.Now);

        bench.CloseAdvertAfter(0);
        // Closing the advert lifts only its own hold, so the clock moves on only where the window
        // had let go.
        Assert.Equal(windowStaysOpen, Clock.Now == before);
        Assert.Equal(Vector2.UnitY, Input.Axes);
    }

    // Each letter is a step: an interstitial request that shows one (S) or none (-), a video watched (w) or skipped (k).
    [Theory]
    [InlineData("S--S--S")]
    [InlineData("S-w--S")]
    [InlineData("Sw--S")]
    [InlineData("S-k-S")]
    public void InterstitialsArePacedOnceTheDesertIsOpen(string steps)
    {
        using var bench = new ServicesBench().Start();
        // Before the desert is open a request shows nothing, and the paced steps below show that
        // it does not use up a turn either.
        AdMgr.ShowInterstitialAD();
        Assert.Null(bench.Local.Adverts.Panel);
        GameSaveController.Instance.SaveUnLockBigLevel(WaveType.Desert);
        // After an interstitial two requests go unanswered and the third shows one. A watched
        // video starts the count again: in S-w--S two more requests fail after it. A skipped one
        // does not: in S-k-S the failures on both sides of it add up to two.
        foreach (var step in steps)
        {
            if (step is 'w' or 'k')
                AdMgr.ShowRewardVideo();
            else
                AdMgr.ShowInterstitialAD();
            Assert.Equal(step != '-', bench.Local.Adverts.Panel is not null);
            if (step != '-')
                bench.CloseAdvertAfter(step == 'k' ? 0 : AdvertPanel.VideoSeconds);
        }
    }

    [Fact]
    public void AnInterstitialClosesOnlyAfterItsWait()
    {
        using var bench = new ServicesBench().Start();
        var results = new List<bool>();
        Facade.RegisterInterstitialCallBack(results.Add);
        Facade.ShowInterstitialAD();
        bench.Click(bench.Local.Adverts.Panel!.AdvertButton);
        // After 1.5 seconds the attempt to close has brought no result; the next attempt brings
        // exactly one.
        bench.CloseAdvertAfter(1.5);
        Assert.Empty(results);
        bench.CloseAdvertAfter(0);

        Assert.Equal([true], results);
        Assert.True(AdMgr.IsCanShowInterstitialAD());
        // Asking whether an interstitial can show is itself logged, so the question one line up
        // makes the last entry.
        Assert.Equal(["s_watchinsert", "s_user_cp_imp", "s_canwatchinsert can=true"], bench.Analytics());
        Assert.Equal(["AdClick ad_type=interstitial"], bench.Social("AdClick"));
    }

    /// <summary>
    /// Once the countdown is done, the card looks the same in every frame: under a resting pointer, after a click on it,
    /// and after a press on it that was let go elsewhere.
    /// </summary>
    [Fact]
    public void AFinishedAdvertsCardKeepsItsLookFrameAfterFrame()
    {
        using var bench = new ServicesBench().Start();
        AdMgr.ShowRewardVideo();
        bench.Host.Advance(AdvertPanel.VideoSeconds);
        var card = bench.Local.Adverts.Panel!.AdvertButton;
        // Pointer events use screen points, so the card's centre is converted through the camera
        // of the canvas it sits on.
        var middle = card.Object.GetInParents<Holdout.Engine.UI.Canvas>()!.Camera!.WorldToScreen(card.UiRect.WorldBounds.Center);
        // Taken before the pointer comes near, so any hover or press tint left behind would differ
        // from it.
        var look = ColoursAt(bench, middle);
        bench.Host.Pointer(PointerAction.Move, middle);
        bench.Host.Click(middle);
        // Pressed on the card but released in the corner, which must neither count as a click nor
        // leave the card looking pressed.
        bench.Host.Pointer(PointerAction.Press, middle);
        bench.Host.Step();
        bench.Host.Pointer(PointerAction.Release, Vector2.Zero);
        bench.Host.Advance(seconds: 0.5);

        // Every frame of a whole second is compared, because a look that flickers could be right
        // in any single frame.
        for (var frame = 0; frame < World.StepsPerSecond; frame++)
        {
            bench.Host.Step();
            Assert.Equal(look, ColoursAt(bench, middle));
        }

        Assert.Equal(["AdClick ad_type=video"], bench.Social("AdClick"));
    }

    /// <summary>The colours of the quads drawn over a screen point, in drawing order.</summary>
    private static string ColoursAt(ServicesBench bench, Vector2 point)
    {
        // Four vertices make a quad, and the first and third are opposite corners, which is enough
        // to span its rectangle. One corner's colour stands for the quad.
        var (corners, colours) = (bench.Host.World.Draw().Vertices.ToArray(), new List<uint>());
        for (var quad = 0; quad < corners.Length; quad += 4)
            if (Rect.Between(corners[quad].Position, corners[quad + 2].Position).Contains(point))
                colours.Add(corners[quad].Color);
        return string.Join(' ', colours.Select(colour => colour.ToString("x8")));
    }

    [Fact]
    public void AFailedDisplayReloadsAndOnlyAVideoReportsIt()
    {
        using var bench = new ServicesBench().Start();
        var results = new List<string>();
        Facade.RegisterInterstitialCallBack(success => results.Add($"interstitial {success}"));
        bench.Local.Adverts.State = ServiceState.Failing;
        Facade.ShowInterstitialAD();
        AdMgr.ShowRewardVideo(success => results.Add($"video {success}"));
        // The service works again before any time passes, so the reload that follows both failures
        // can succeed within the second.
        bench.Local.Adverts.State = ServiceState.Working;
        bench.Host.Advance(seconds: 1);

        Assert.Equal(["video False"], results);
        Assert.True(Facade.IsCanPlayVideo() && Facade.IsCanShowInterstitialAD());
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        using var bench = new ServicesBench();
        var (adverts, failures) = (bench.Local.Adverts, new List<double>());
        // Subscribed before the bench starts, so that the very first failed load is counted too.
        adverts.Notified += notice =>
        {
            if (notice is { Format: AdFormat.Rewarded, Kind: AdNoticeKind.LoadFailed })
                failures.Add(Clock.Now);
        };
        adverts.State = ServiceState.Failing;
        bench.Start().Host.Advance(seconds: 200);
        // The wait doubles from 2 up to 64 seconds and stays there. Eight failures fit into the
        // 200 seconds and give seven gaps.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Delays());
        Assert.Equal(["s_adloadfail adType=video reason=NothingToShow", "s_adloadfail adType=insert reason=NothingToShow"],
            bench.Analytics()[..2]);

        adverts.State = ServiceState.Working;
        // As long as the longest wait, so the next retry is sure to fall within it.
        bench.Host.Advance(seconds: 64);
        Assert.True(Facade.IsCanPlayVideo());
        adverts.State = ServiceState.Failing;
        failures.Clear();
        // Two calls in a row must still make one chain of retries: within 4 seconds there are two
        // failures, 2 seconds apart. The success before has also set the wait back to its start.
        AdtVideo.Instance.LoadAd();
        AdtVideo.Instance.LoadAd();
        bench.Host.Advance(seconds: 4);
        Assert.Equal([2], Delays());

        // Pairs each failure with the next and takes off the time the load itself needs, which
        // leaves only the wait between tries.
        int[] Delays() => [.. failures.Zip(failures.Skip(1), (a, b) => (int)Math.Round(b - a - LocalAdverts.LoadSeconds))];
    }

    [Fact]
    public void AFailedLoadLeavesTheSceneAloneUntilTheMainThreadComesRound()
    {
        using var bench = new ServicesBench().Start();
        var routinesAtFailure = 0;
        // Counted inside the notice, on the service's thread, where no routine may be started yet.
        // Only afterwards does the main thread add one.
        bench.Local.Adverts.Notified += _ => routinesAtFailure = Census.Take().Routines;
        bench.Local.Adverts.State = ServiceState.Failing;
        var before = Census.Take().Routines;
        AdtVideo.Instance.LoadAd();
        bench.Host.Advance(seconds: 1);
        Assert.Equal((before, before + 1), (routinesAtFailure, Census.Take().Routines));
    }

    [Theory]
    [InlineData(ServiceState.Stalled)]
    [InlineData(ServiceState.Unavailable)]
    public void UntilTheServiceStartsEveryAnswerIsNoAndNothingIsReported(ServiceState state)
    {
        using var bench = new ServicesBench();
        bench.Local.Adverts.State = state;
        bench.Start();

        // Both halves must be false: the show is only tried once the question has been answered
        // with no.
        Assert.False(Facade.IsCanPlayVideo() || Facade.ShowRewardVideo());
        Assert.False(Facade.IsCanShowInterstitialAD() || Facade.ShowInterstitialAD());
        Assert.Empty(bench.Analytics());
    }

    [Fact]
    public void TheBannerAndTheRectangleAreDrawnOnlyWhenAskedFor()
    {
        using var bench = new ServicesBench().Start();
        // With nothing assigned to the two slots below, neither kind of advert is available.
        Assert.False(Facade.ShowOrHideBannerAD(true) || Facade.IsMrecReady());
        (AdTMgr.Instance.m_BannerImp, AdTMgr.Instance.m_MrecImp) = (AdtBanner.Instance, AdtNative.Instance);
        Facade.ShowOrHideBannerAD(true);
        bench.Host.Advance(seconds: 1);
        Assert.Equal((true, false), Drawn());

        // The two calls share a name but not an effect: the facade's hides the banner, while the
        // AdMgr one brings up the rectangle.
        Facade.ShowOrHideBannerAD(false);
        AdMgr.ShowOrHideBannerAD(true);
        Assert.Equal((false, true), Drawn());
        // Starting at 390, 835 and being 300 by 250, it has its middle at 540, 960.
        Assert.Equal(new Rect(390, 835, 300, 250), Facade.GetMrecRect());
        // Unlike a full-screen advert, these two do not cover the world.
        Assert.False(bench.Host.World.IsCovered);

        static (bool Banner, bool Rectangle) Drawn() => (IsAt(new Vector2(540, 20)), IsAt(Display.Size / 2));

        static bool IsAt(Vector2 point) => Holdout.Engine.UI.UiSystem.Current.HitTest(point) is not null;
    }
}
