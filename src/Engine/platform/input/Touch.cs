namespace Holdout.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger or the mouse while it is down, in screen pixels.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);
