/*
 * Looks up the first argument in the Commands table, passes the remaining words to that command
 * and returns its result as the exit code. When no name matches, or there are no arguments, it
 * prints the usage of each command to the error stream and returns 2.
 */
namespace Holdout.Playtest;

/// <summary>Plays the real game without a player.</summary>
internal static class Program
{
    private static readonly (string Name, string Usage, Func<Arguments, int> Run)[] Commands =
    [
        ("balance", Balance.Usage, Balance.Run),
        ("campaign", Campaign.Usage, Campaign.Run),
        ("bench", "", _ => Benchmark.Run()),
        ("shots", Shots.Usage, Shots.Run),
        ("monkey", MonkeyCommand.Usage, MonkeyCommand.Run),
    ];

    private static int Main(string[] args)
    {
        foreach (var (name, _, run) in Commands)
            if (args.FirstOrDefault() == name)
                return run(new Arguments(args[1..]));

        foreach (var (name, usage, _) in Commands)
            Console.Error.WriteLine($"usage: Playtest {name} {usage}");
        return 2;
    }
}
