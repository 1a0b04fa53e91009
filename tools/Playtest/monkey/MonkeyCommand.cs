/*
 * Runs one Monkey with the seed and length from the arguments, 1 and 5 minutes by default. It
 * returns 0 and prints the reach, or returns 1 and prints the last moves, seed and frame, which
 * are what is needed to play the failure again.
 */
namespace Holdout.Playtest;

/// <summary>Lets the <see cref="Monkey"/> loose, and tells what it reached or what it broke.</summary>
internal static class MonkeyCommand
{
    public const string Usage = "[--seed N] [--minutes M]";

    public static int Run(Arguments arguments)
    {
        var (seed, minutes) = (arguments.Number("--seed", 1), arguments.Number("--minutes", 5));
        var monkey = new Monkey(seed);
        try
        {
            monkey.Play(minutes);
        }
        catch (Exception failure)
        {
            // A failed check explains itself by its message; any other exception is printed whole,
            // for its stack trace.
            var cause = failure is GameFault ? failure.Message : failure.ToString();
            Console.Error.WriteLine($"The last moves:\n{string.Join('\n', monkey.LastMoves)}");
            Console.Error.WriteLine($"FAILED seed {seed} frame {monkey.Frame}: {cause}");
            return 1;
        }

        Console.WriteLine(monkey.Reach);
        Console.WriteLine($"seed {seed}: {minutes} minutes, {monkey.Frame} frames, no fault");
        return 0;
    }
}
