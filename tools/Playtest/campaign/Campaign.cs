/*
 * Alternates between LobbyBot, which prepares and starts a run, and RunBot, which plays it, on one
 * game so that progress carries over. Play stops at a victory in the last stage or after MostRuns
 * runs, and Balance uses it too. Run wraps it as a command that returns 0 only for such a victory
 * without errors.
 */
namespace Holdout.Playtest;

/// <summary>A bot plays from a new save to the last stage's victory, with the pointer and the keys alone.</summary>
internal static class Campaign
{
    public const string Usage = "[--seed N] [--reaction FRAMES]";
    public const WaveType LastStage = WaveType.Egypt;

    private const int MostRuns = 40;

    public static int Run(Arguments arguments)
    {
        var game = new GameDriver(new HeadlessSetup { Seed = arguments.Number("--seed", 1) });
        var runs = Play(game, arguments.Number("--reaction", Steering.UsualReaction));
        game.Host.Errors.ForEach(error => Console.Error.WriteLine(error));
        var (isWon, errors) = (IsFinal(runs[^1]), game.Host.Errors.Count);
        Console.WriteLine($"{(isWon ? "Won" : "Gave up")} after {runs.Count} runs, with {errors} errors.");
        return isWon && errors == 0 ? 0 : 1;
    }

    public static bool IsFinal(RunRecord run) => run is { IsWon: true, Stage: LastStage };

    /// <summary>Prints each run as it ends.</summary>
    public static List<RunRecord> Play(GameDriver game, int reactionFrames = Steering.UsualReaction)
    {
        var (lobby, bot) = (new LobbyBot(game), new RunBot(game, new Steering(game, reactionFrames)));
        List<RunRecord> runs = [];
        // The body comes before the test, so there is always a last run for the condition and the
        // callers to read.
        do
        {
            lobby.PrepareAndStartRun();
            runs.Add(bot.Play());
            Console.WriteLine($"run {runs.Count,2}: {runs[^1]}");
        }
        while (!IsFinal(runs[^1]) && runs.Count < MostRuns);
        return runs;
    }
}
