namespace Holdout.Game.Enemies;

/// <summary>Where shots and summons are put.</summary>
public static class Placement
{
    /// <summary>Takes another transform's position and direction.</summary>
    public static void PlaceAt(this Transform moved, Transform place) =>
        (moved.Position, moved.Right) = (place.Position, place.Right);

    /// <summary>Points around a centre, the first to its right and the rest a whole number of degrees apart.</summary>
    public static IEnumerable<Vector2> Ring(Vector2 midPos, float radius, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var degrees = 360 / count * i;
            yield return midPos + Utils.RotationOfVectors(degrees) * radius;
        }
    }
}
