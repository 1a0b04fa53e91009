namespace Holdout.Game.UI;

/// <summary>Plane geometry for widgets.</summary>
public static class Mox_UICalculator
{
    private const float ParallelSine = 1e-6f;

    /// <summary>Where two endless lines cross, each given by two of its points. False when they are parallel.</summary>
    public static bool CalculateIntersection(Vector2 start1, Vector2 end1, Vector2 start2, Vector2 end2, out Vector2 point)
    {
        var (along1, along2) = (end1 - start1, end2 - start2);
        var cross = Vector2.Cross(along1, along2);
        var meet = Math.Abs(cross) > ParallelSine * along1.Length() * along2.Length();
        point = meet ? start2 + along2 * (Vector2.Cross(start2 - start1, along1) / cross) : Vector2.Zero;
        return meet;
    }
}
