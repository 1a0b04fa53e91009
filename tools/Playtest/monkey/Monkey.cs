/*
 * Plays the game by drawing weighted random moves, and inspects it after each frame until enough
 * frames are played or a check throws. Play starts a launch, then repeats: relaunch or change mood
 * when due, draw a move, make it, wait. Frame advances in Step alone, which many moves call too,
 * so a launch or mood can overrun its end until the move and the wait are done. Choices come from
 * the one Dice, so an extra draw anywhere changes the rest of that seed's game.
 */
namespace Holdout.Playtest;

/// <summary>Plays at random, launch after launch, with every check after every frame. One seed gives one game.</summary>
public sealed partial class Monkey
{
    private const int FramesPerMinute = 60 * World.StepsPerSecond;
    private const int RememberedMoves = 25;

    private readonly Dice dice;
    private readonly Move[] moves;
    private readonly Queue<string> lastMoves = new();
    /// <summary>
    /// Launch sets this and the inspector, and replaces both at each launch. Weights and checks
    /// read them, so no move may be drawn before the first launch.
    /// </summary>
    private GameDriver game = null!;
    private Inspector inspector = null!;
    private long launchEnd;
    /// <summary>
    /// Starts at 0, so the first pass of Play's loop chooses a mood.
    /// </summary>
    private long moodEnd;

    // The mood: the longest wait between two moves, in frames, and how much the hero's luck is meddled with.
    private int longestWait;
    private double meddling;

    public Monkey(int seed)
    {
        dice = new Dice(seed);
        moves =
        [
            new(ClickWidget, () => IsFighting ? 2 : 40),
            new(DoubleClickWidget, () => IsFighting ? 0.5 : 10),
            new(ClickTwoWidgetsAtOnce, () => IsFighting ? 0.5 : 5),
            new(HoldWidget, () => IsFighting ? 0.5 : 3),
            new(ClickAnywhere, () => 6),
            new(Drag, () => IsFighting ? 20 : 4),
            new(TurnWheel, () => 1),
            new(FlipKey, () => IsFighting ? 20 : 4),
            new(StartRun, () => game.IsShown<Panel_GameMainWindow>() ? 5 : 0),
            new(SitThroughAdvert, () => game.Services.Adverts.Panel is null ? 0 : 60),
            new(GoToBackground, () => 0.5),
            new(JumpClock, () => IsFighting ? 0.2 : 1),
            new(UpsetServices, () => game.Services.Store.State == StandIns.ServiceState.Stalled ? 3 : 0.6),
            new(HurryWave, () => IsFighting ? 2 * meddling + (IsNearBoss ? 2 : 0) : 0),
            new(CrowdTheWavesEnd, () => IsFighting ? meddling : 0),
            new(DropPickup, () => IsRunning ? meddling : 0),
            new(HurtHero, () => IsFighting ? meddling / 4 : 0),
            new(HealHero, () => IsFighting ? meddling : 0),
            new(KillEnemy, () => IsFighting ? meddling + (IsNearBoss ? 1 : 0) : 0),
        ];
    }

    /// <summary>Frames played, over all launches.</summary>
    public long Frame { get; private set; }

    public Reach Reach { get; } = new();
    public IEnumerable<string> LastMoves => lastMoves;

    /// <summary>
    /// True from the wave before the boss's onwards, where extra weight on hurrying and killing
    /// helps the monkey get to the boss.
    /// </summary>
    private static bool IsNearBoss => WaveController.Instance.WaveNum >= WaveController.BossWave - 1;

    private HeadlessHost Host => game.Host;
    private bool IsRunning => game.IsShown<Panel_Game>() && Clock.Scale > 0 && !Host.World.IsCovered;
    private bool IsFighting => IsRunning && WaveController.Instance.IsUndecided;

    /// <exception cref="GameFault">A check failed.</exception>
    public void Play(int minutes)
    {
        LaunchOnNewDevice();
        while (Frame < (long)minutes * FramesPerMinute)
        {
            if (Frame >= launchEnd)
                Relaunch();
            if (Frame >= moodEnd)
                ChangeMood();

            // Weights are worked out afresh for each draw, as they depend on the screen and the
            // mood. A weight of 0 takes a move out for now.
            var move = dice.PickWeighted(moves, it => it.Weight());
            // The method's name is the label in the report, so a move should be a named method and
            // not a lambda.
            Reach.Count("moves", move.Make.Method.Name);
            move.Make();
            // The upper bound of Next is left out, hence the + 1: the wait is 0 to longestWait
            // frames.
            Step(dice.Next(longestWait + 1));
            if (inspector.Growth.IsCensusDue && dice.Chance(0.5))
                Rest();
        }

        // Ends the last launch like the others, so that its save is read back too.
        Relaunch();
    }

    private void ChangeMood()
    {
        (longestWait, meddling) = (dice.Pick(2, 2, 10, 10, 30, 90), dice.Pick(0, 0.3, 1, 1, 4));
        moodEnd = Frame + dice.Next(FramesPerMinute);
    }

    /// <summary>Keeps still in the lobby until whatever the run left behind has had the time to end.</summary>
    private void Rest()
    {
        // The settling frames must pass before the census is tried. It may still be refused, so
        // only one that was taken is counted.
        Step(GrowthCheck.SettlingFrames);
        if (inspector.Growth.TryTakeCensus())
            Reach.Count("checks", "census");
    }

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Raised before the game steps, so a failure is reported under the number of the frame
            // that caused it.
            Frame++;
            game.Step();
            inspector.Inspect();
            Reach.Look(game);
        }
    }

    private void Note(string move)
    {
        lastMoves.Enqueue($"  {Frame}: {move}");
        if (lastMoves.Count > RememberedMoves)
            lastMoves.Dequeue();
    }

    private sealed record Move(Action Make, Func<double> Weight);
}
