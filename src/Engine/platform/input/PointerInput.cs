namespace Holdout.Engine;

public enum PointerAction
{
    Move,
    Press,
    Release,

    /// <summary>The press ends without a click, as when the window loses the focus.</summary>
    Cancel,
    Wheel,
}

/// <summary>One thing that a finger or the mouse did, in screen pixels. A positive wheel turn is away from the user.</summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, int PointerId = 0, float Wheel = 0);
