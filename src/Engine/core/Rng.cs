namespace Holdout.Engine;

/// <summary>The world's random source. One seed gives one game.</summary>
public static class Rng
{
    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * World.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Range(0f, 1f));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
