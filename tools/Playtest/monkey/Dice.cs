/*
 * Adds the monkey's kinds of draw to a seeded Random, so the same calls in the same order give the
 * same results.
 */
namespace Holdout.Playtest;

/// <summary>The monkey's own random source, apart from the game's.</summary>
internal sealed class Dice(int seed) : Random(seed)
{
    public bool Chance(double probability) => NextDouble() < probability;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public T Pick<T>() where T : struct, Enum => Pick<T>(Enum.GetValues<T>());

    public T PickWeighted<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var left = NextDouble() * choices.Sum(weightOf);
        // Weights 1 and 3 with left at 2 go to 1, then -2, and pick the second. The last choice
        // stands in if rounding leaves a remainder.
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }

    public Vector2 ScreenPoint() => Display.Size * new Vector2(NextSingle(), NextSingle());
}
