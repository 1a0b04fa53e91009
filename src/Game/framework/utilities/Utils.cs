namespace Holdout.Game.Framework;

/// <summary>Small helpers: random draws and shared waits here, geometry and objects in the other parts.</summary>
public static partial class Utils
{
    public static int GetRandom(int max) => Rng.Range(0, max);

    public static float GetRandom(float max) => Rng.Range(0, max);

    /// <summary>The maximum is excluded; equal bounds give that value.</summary>
    public static int GetRandom(int min, int max) => Rng.Range(min, max);

    public static float GetRandom(float min, float max) => Rng.Range(min, max);

    public static Vector2 GetRandom(Vector2 min, Vector2 max) => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));

    public static bool LuckDraw(float probability) => probability >= 1 || (probability > 0 && GetRandom(1f) <= probability);

    /// <summary>A chance in percent.</summary>
    public static bool LuckDraw(int probability) => LuckDraw(probability, 100);

    public static bool LuckDraw(int numerator, int denominator) =>
        numerator >= denominator || (numerator > 0 && GetRandom(denominator) < numerator);

    public static bool DrawACard(float moleculem, float denominator) => GetRandom(denominator) < moleculem;

    /// <summary>One of the rows, each as likely as its weight; null when no row has any.</summary>
    public static T? DrawWeighted<T>(List<T> rows, Func<T, int> weightOf) where T : class
    {
        var roll = GetRandom(rows.Sum(weightOf));
        foreach (var row in rows)
            if ((roll -= weightOf(row)) < 0)
                return row;
        return null;
    }

    public static float GetMax(float a, float b) => Math.Max(a, b);

    /// <summary>Shared waits of scaled time.</summary>
    public static class Coroutines
    {
        public static readonly Wait waiteSecond1 = Wait.Seconds(1);
        public static readonly Wait waiteSecond2 = Wait.Seconds(2);
        public static readonly Wait waiteSecond3 = Wait.Seconds(3);
    }
}
