namespace Holdout.Engine.UI;

/// <summary>What can happen to a widget. The last six concern the selected one, which is the one pressed last.</summary>
[Flags]
public enum PointerKind
{
    Enter = 1 << 0,
    Exit = 1 << 1,
    Down = 1 << 2,
    Up = 1 << 3,
    Click = 1 << 4,
    PrepareDrag = 1 << 5,
    BeginDrag = 1 << 6,
    Drag = 1 << 7,
    EndDrag = 1 << 8,
    Drop = 1 << 9,
    Scroll = 1 << 10,
    Select = 1 << 11,
    Deselect = 1 << 12,
    UpdateSelected = 1 << 13,
    Move = 1 << 14,
    Submit = 1 << 15,
    Cancel = 1 << 16,

    Hovers = Enter | Exit,
    Presses = Down | Up | Click,
    Drags = PrepareDrag | BeginDrag | Drag | EndDrag,
}

/// <summary>Position and movement are in screen pixels; a scroll's movement is in turns of the wheel.</summary>
public readonly record struct PointerEvent(PointerKind Kind, int PointerId, Vector2 Position, Vector2 Delta);
