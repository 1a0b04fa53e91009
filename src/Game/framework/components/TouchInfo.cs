namespace Holdout.Game.Framework;

public delegate void TouchDelegate(TouchInfo info);

/// <summary>Where a tracked touch is, was a frame ago and began, in screen pixels.</summary>
public readonly record struct TouchInfo(Vector2 currentPoint, Vector2 previousPoint, bool isFirstPoint, Vector2 firstPoint)
{
    private const float SmallestSquaredMove = 0.001f;

    public bool isMoved => !isFirstPoint && Vector2.DistanceSquared(currentPoint, previousPoint) > SmallestSquaredMove;
}
