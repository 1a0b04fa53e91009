/*
 * Checks the rules of one launch after each frame and throws a GameFault for the first that fails.
 * Inspect takes a Pulse of the hero and the countdown, holds it against the rules for freezing,
 * the lobby and progress, and then keeps it for the next frame. Most rules go through Forbid,
 * which remembers when a trouble began and throws once its grace has run out. Streaks are counted
 * in calls and graces in frames, so Inspect has to run once a frame, with one instance for each
 * launch.
 */
using Holdout.StandIns;

namespace Holdout.Playtest;

/// <summary>What must hold after every frame of one launch.</summary>
public sealed partial class Inspector(GameDriver game)
{
    /// <summary>Frames between two walks through the whole scene.</summary>
    private const int WalkInterval = 15;

    /// <summary>A freeze takes effect with the next frame, whose contacts still come from the last step taken.</summary>
    private const int FreezingFrames = 3;

    /// <summary>The one error that is expected, and only of a service that was made to fail.</summary>
    private const string AnalyticsComplaint = "The analytics service can't be used";

    /// <summary>
    /// Used as a number of frames, to write the graces given to Forbid.
    /// </summary>
    private const int Second = World.StepsPerSecond;

    /// <summary>
    /// The frame in which each trouble was first seen, by its text. The text is the key, so a new
    /// rule needs a text of its own, or it shares the clock of another.
    /// </summary>
    private readonly Dictionary<string, long> troubleSince = [];
    private Pulse lastPulse;
    private int framesFrozen;
    private int framesInLobby;
    private float secondsInLobby;
    private bool hasAnalyticsFailed;

    /// <summary>
    /// Making it counts the scene at once, and later lobbies are measured against that count, so
    /// the moment at which an Inspector is created matters.
    /// </summary>
    public GrowthCheck Growth { get; } = new(game);

    private static WaveController Waves => WaveController.Instance;

    /// <exception cref="GameFault">Something does not hold.</exception>
    public void Inspect()
    {
        var windows = UIManager.Instance.GetAllShownWindows() ?? [];
        var pulse = new Pulse(Waves.countDown, game.Hero.Transform.Position, game.Hero.nowlife);
        // Once set, this stays set, so complaints are still forgiven after the service works
        // again.
        hasAnalyticsFailed |= game.Services.Analytics.State != ServiceState.Working;
        if (hasAnalyticsFailed)
            game.Host.Errors.RemoveAll(it => it.Message.StartsWith(AnalyticsComplaint, StringComparison.Ordinal));
        // Looks at what is left once the expected complaints are gone, and reports the first.
        if (game.Host.Errors is [var error, ..])
            throw new GameFault($"an unexpected error: {error.Message}\n{error.StackTrace}");

        Forbid(game.Save.gold < 0 || game.Save.power < 0, "negative gold or energy");
        Forbid(!IsNumber(pulse.Position) || !float.IsFinite(pulse.Life), "the hero's position or life is not a number");
        InspectFreeze(windows, pulse);
        InspectLobby(windows, pulse);
        InspectProgress(windows);
        // Replaced only now, because the rules above compare this frame with the one before.
        lastPulse = pulse;
        Growth.WatchPools();
        if (Clock.Frame % WalkInterval == 0)
            InspectScene();
    }

    /// <summary>
    /// One test covers both coordinates, since a NaN or an infinity in either makes the sum NaN or
    /// infinite.
    /// </summary>
    private static bool IsNumber(Vector2 point) => float.IsFinite(point.X + point.Y);

    /// <summary>
    /// These windows both excuse a stopped clock and, once at rest, demand one, so a new window
    /// that freezes the game must be added here.
    /// </summary>
    private static bool Freezes(Mox_AWindow window) =>
        window is Panel_Pause or Panel_Magnet or Panel_BuffChoose or Panel_Finish or Panel_Fail;

    private void InspectFreeze(Mox_AWindow[] windows, Pulse pulse)
    {
        // A window that is closing no longer counts as shown, but it holds the game until it is gone.
        Forbid(Clock.Scale == 0 && !windows.Any(Freezes), "a frozen game with no window to unfreeze it", graceFrames: Second);
        Forbid(game.Host.World.IsCovered && game.Services is { Adverts.Panel: null, Store.Panel: null }, "a cover with no panel");

        // A window that is still moving does not yet have to hold the game, and it sets the count
        // of frozen frames back to 0.
        var mustStand = windows.Any(it => Freezes(it) && it.IsAtRest);
        framesFrozen = mustStand ? framesFrozen + 1 : 0;
        // The old life is put into the new pulse before the two are compared, so gaining life is
        // no movement while losing it is. With countdown and position unchanged, life going from
        // 80 to 90 passes and from 80 to 70 counts.
        var hasMoved = pulse with { Life = lastPulse.Life } != lastPulse || pulse.Life < lastPulse.Life;
        Forbid(mustStand && Clock.Scale > 0, "a running game behind a freezing window");
        // With three frames allowed, the fourth in a row is the first that must equal the one
        // before it.
        Forbid(framesFrozen > FreezingFrames && hasMoved, "the hero or the countdown changes behind a freezing window");
    }

    private void InspectLobby(Mox_AWindow[] windows, Pulse pulse)
    {
        var inLobby = game.IsShown<Panel_GameMainWindow>();
        (framesInLobby, secondsInLobby) = inLobby ? (framesInLobby + 1, secondsInLobby + Clock.Delta) : (0, 0);
        // The two flags must differ, so equal values mean that both windows are shown or neither
        // is.
        Forbid(inLobby == game.IsShown<Panel_Game>(), "the lobby and the HUD together, or neither");
        Forbid(inLobby && game.LiveEnemies.Any(), "enemies behind the lobby");
        Forbid(inLobby && MonsterSpawn.Instance.runState == MonsterSpawn.RuningState.running, "a spawner behind the lobby");
        // In the first lobby frame the last pulse may still be from the run, so the countdown is
        // compared from the second on.
        Forbid(framesInLobby > 1 && (Waves.IsUndecided || pulse.Countdown != lastPulse.Countdown),
            "a countdown behind the lobby");
        // The pattern's alternatives are joined before the condition is added, so either kind of
        // window counts only when it is at rest.
        Forbid(inLobby && windows.Any(it => it is RunPopup or Panel_BossWarning && it.IsAtRest),
            "a run's window over the lobby", graceFrames: 2);
        Forbid(!inLobby && windows.Any(it => it is Panel_FixedBoard or Panel_OfflineExperience), "a lobby's window over a run");
    }

    private void InspectProgress(Mox_AWindow[] windows)
    {
        var isPlaying = game.IsShown<Panel_Game>() && Clock.Delta > 0 && !windows.Any(it => it is RunPopup);
        // An undecided wave is still going somewhere while its countdown runs or a boss is alive.
        // With the countdown at 0 and no boss left, some window has to follow within the grace.
        var isBetweenWaves = !Waves.IsUndecided || (Waves.countDown == 0 && !game.LiveEnemies.Any(it => it.IsBoss));
        Forbid(isPlaying && isBetweenWaves, "a run with no wave, no boss and no window", 6 * Second);
        Forbid(game.IsOpen<Panel_BuffChoose>() && !Panel_BuffChoose.Window.GetLoader().Any(it => it.IsLive),
            "a deal without a card");
        Forbid(windows.Count(it => it is Panel_Finish or RunSummaryPopup) > 1, "a wave with two outcomes");
        Forbid(Waves.IsUndecided && windows.Any(it => it is Panel_Finish or RunSummaryPopup), "a wave behind its result");
    }

    /// <summary>Fails once a trouble has lasted for longer than its grace.</summary>
    private void Forbid(bool isSo, string trouble, int graceFrames = 0)
    {
        if (!isSo)
        {
            // One look without the trouble forgets it, so a later return starts a new grace.
            troubleSince.Remove(trouble);
            return;
        }

        // Keeps the first frame if the trouble is already known. Without a grace the first
        // sighting throws; with a grace of 2, a trouble first seen in frame 100 throws in frame
        // 102.
        troubleSince.TryAdd(trouble, Clock.Frame);
        if (Clock.Frame - troubleSince[trouble] < graceFrames)
            return;

        var shown = UIManager.Instance.GetAllShownWindows() ?? [];
        throw new GameFault($"{trouble} (shown: {string.Join(", ", shown.Select(it => it.GetType().Name))})");
    }

    private readonly record struct Pulse(int Countdown, Vector2 Position, float Life);
}
