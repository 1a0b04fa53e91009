using System.Text.Json;
using Holdout.Game.Data;
using Holdout.Game.Framework;
using Holdout.Game.Services;
using Holdout.StandIns;

namespace Holdout.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void CachedEventsKeepTheirParametersAndReachEachServiceOnce()
    {
        using var bench = new ServicesBench();
        // Set before the start, so the events below have to wait; otherwise they would go out at
        // once and nothing would be cached.
        bench.Local.Analytics.State = ServiceState.Stalled;
        UniqueEventMgr.Instance.Init();
        bench.Start();
        EventMgr.SendUserClickVideoAd(7);
        EventMgr.SendCanWatchVideo(true);
        Assert.Empty(bench.Analytics());

        bench.Local.Analytics.State = ServiceState.Working;
        bench.Host.Step();
        // Announces the start a second time; nothing may be sent twice or activated again.
        SDK_ThirdPart.CallInitializedMethods();

        string[] later = ["s_user_clickvideo type=7", "s_canwatchvideo can=true"];
        Assert.Equal(["s_user_start_game", .. later], bench.Analytics());
        // The social service gets the same events in another order, with the start event last.
        Assert.Equal([SocialEvents.AppActivated, .. later, "s_user_start_game"], bench.Social());
        Assert.Equal(1, bench.Local.Social.Activations);
    }

    [Fact]
    public void ParametersAreConvertedByKind()
    {
        using var bench = new ServicesBench().Start();
        SDK_ThirdPart.SendEvent("kinds", new()
        {
            ["int"] = 1,
            ["long"] = 2L,
            ["float"] = 0.5f,
            ["double"] = 1.5,
            ["bool"] = true,
            ["odd"] = 'x',
            ["first_version"] = "stale",
        });
        // An empty name with no parameters must end in a logged error, not in an exception.
        SDK_ThirdPart.SendEvent("", null);

        // Here whole numbers become long, fractions double, and an unknown kind the text "error".
        // The social service keeps int, float and the odd value as they are. For both, the "stale"
        // version gives way to the real one, and one more value, "false", is added.
        Assert.Equal([1L, 2L, 0.5, 1.5, "true", "error", App.Version, "false"], Values(EventService.Analytics));
        Assert.Equal([1, 2L, 0.5f, 1.5, "true", 'x', App.Version, "false"], Values(EventService.Social));
        bench.ExpectError("odd不支持的参数类型x");
        bench.ExpectError("SendEvent error");

        object[] Values(EventService service) => [.. bench.Local.Events.SentTo(service, "kinds").Single().Parameters.Values];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneServiceWorksWithoutTheOther(bool analyticsIsDown)
    {
        using var bench = new ServicesBench();
        (analyticsIsDown ? (StandIn)bench.Local.Analytics : bench.Local.Social).State = ServiceState.Unavailable;
        bench.Start();
        EventMgr.SendDAUEvent();

        Assert.Empty(analyticsIsDown ? bench.Analytics() : bench.Social());
        Assert.Single(analyticsIsDown ? bench.Social("s_dau_event") : bench.Analytics());
        if (analyticsIsDown)
            bench.ExpectError(nameof(DependencyStatus.Missing));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void TheSocialScreensGiveBackTheTimeScaleTheyFound(float scale)
    {
        using var bench = new ServicesBench().Start();
        Clock.Scale = scale;
        bench.Local.Social.SetGameShown(false);
        // Hiding twice is the point: the second call finds a scale of 0 and must not remember it
        // as the one to give back.
        bench.Local.Social.SetGameShown(false);
        Assert.Equal(0, Clock.Scale);
        bench.Local.Social.SetGameShown(true);
        Assert.Equal(scale, Clock.Scale);
    }

    /// <summary>A wave of whole seconds is reported as just that many, however its frames add up.</summary>
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void AWaveOfWholeSecondsIsReportedAsThatMany(int seconds)
    {
        using var bench = new ServicesBench().Start();
        EventMgr.SendLevelStart("2", WaveType.Desert);
        bench.Host.Advance(seconds);
        EventMgr.SendLevelFinish("2", true, WaveType.Desert);

        Assert.Equal($"s_level_finish level=2 biglevel=Desert success=true time={seconds}", bench.Analytics()[^1]);
    }

    [Fact]
    public void EveryFinishOfAWaveReportsTheUnpausedTimeSinceItsStart()
    {
        using var bench = new ServicesBench().Start();
        // Time before the start of the level, which must not be counted.
        bench.Host.Advance(seconds: 100);
        EventMgr.SendLevelStart("3", WaveType.Desert);
        bench.Host.Advance(seconds: 12.9);
        EventMgr.SendLevelFinish("3", false, WaveType.Desert);
        ExitGameHelper.ExitGameBefore(true, "pause");
        bench.Host.Advance(seconds: 9);
        ExitGameHelper.CancleExitGame("pause");
        bench.Host.Advance(seconds: 17.1);
        EventMgr.SendLevelFinish("3", true, WaveType.Desert);

        // The first finish cuts 12.9 down to 12 and does not reset the count. The nine paused
        // seconds are left out, so the second gives 12.9 + 17.1 = 30.
        Assert.Equal(
        [
            "s_level_start level=3 biglevel=Desert",
            "s_level_finish level=3 biglevel=Desert success=false time=12",
            "s_level_finish level=3 biglevel=Desert success=true time=30",
        ], bench.Analytics());
    }

    /// <summary>
    /// A start of 59 needs one more second. A negative start counts as zero: from -5, 59 seconds
    /// are too few and 60 are enough. A player already at 60, or one reported before, sends
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(59, false, 1, 1)]
    [InlineData(-5, false, 59, 0)]
    [InlineData(-5, false, 60, 1)]
    [InlineData(60, false, 70, 0)]
    [InlineData(0, true, 70, 0)]
    public void TheFirstMinuteIsReportedOnce(int playTime, bool reportedBefore, int seconds, int expected)
    {
        using var bench = new ServicesBench().Start();
        bench.Save.playTime = playTime;
        if (reportedBefore)
            bench.Save.AddOneTimeEvent("s_user_1min");
        UniqueEventMgr.Instance.Init();
        bench.Host.Advance(seconds);

        Assert.Equal(expected, bench.Analytics("s_user_1min").Count);
        // The mark in the save follows the report, so it is missing only when the minute was not
        // reached or had passed earlier unreported.
        Assert.Equal(reportedBefore || expected > 0, bench.Save.IsContainOneTimeEvent("s_user_1min"));
    }

    [Fact]
    public async Task LoadFailuresOnAnotherThreadDoNotMixWithTheMainThreadsEvents()
    {
        // Many rounds give the two threads plenty of chances to overlap.
        const int Rounds = 1000;
        using var bench = new ServicesBench().Start();
        var other = Task.Run(() => Repeat(() => EventMgr.SendAdLoadFailReason("video", "Offline")));
        Repeat(() => EventMgr.SendBtnClickEvent(BtnClickType.页面_商店));
        await other;

        // Comparing whole lines shows both faults at once: a lost event changes the count, and a
        // mixed-up parameter changes the text.
        Assert.Equal(Enumerable.Repeat("s_btnClick clickType=7", Rounds), bench.Analytics("s_btnClick"));
        Assert.Equal(Enumerable.Repeat("s_adloadfail adType=video reason=Offline", Rounds), bench.Analytics("s_adloadfail"));

        static void Repeat(Action send)
        {
            for (var i = 0; i < Rounds; i++)
                send();
        }
    }

    [Fact]
    public void TheEventFileHoldsJsonLinesAndStaysSmall()
    {
        // Declared before the bench and so disposed after it: the bench is done with the folder by
        // then.
        using var folder = new TempFolder();
        using var bench = new ServicesBench(folder.PathOf("Holdout")).Start();
        // Twenty texts of a tenth of the limit come to about twice what one file may hold, so the
        // journal must start afresh and drop old lines to stay at two files.
        for (var i = 0; i < 20; i++)
            EventMgr.SendCommonEvent("bulky", new() { ["text"] = new string('x', EventJournal.MaxFileBytes / 10) });
        EventMgr.SendStandard_Rated(4);

        var files = new DirectoryInfo(folder.PathOf("Holdout")).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, EventJournal.MaxFileBytes));
        // The newest event is the last line of the current file, and it has to parse on its own as
        // one JSON object.
        using var last = JsonDocument.Parse(File.ReadLines(folder.PathOf("Holdout/events.jsonl")).Last());
        Assert.Equal(SocialEvents.Rated, last.RootElement.GetProperty("name").GetString());
        Assert.Equal(4, last.RootElement.GetProperty("parameters").GetProperty("star").GetInt32());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenDoesNotDisturbTheGame()
    {
        using var folder = new TempFolder();
        // A plain file already has the name the journal needs for its folder, so writing fails
        // from the start. The event must still reach analytics.
        using var bench = new ServicesBench(folder.Write("Holdout", "a file in the folder's place")).Start();
        EventMgr.SendDAUEvent();
        Assert.Equal(["s_dau_event"], bench.Analytics());
    }
}
