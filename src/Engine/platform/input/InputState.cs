namespace Holdout.Engine;

/// <summary>
/// Keys and pointers. The host reports events as they come and each step takes those since the last one, so a press
/// and its release are both seen however close together they were.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> touches = [];
    private List<PointerInput> arriving = [];
    private List<PointerInput> current = [];
    private int heldKeys;
    private int arrivingPresses;
    private int pressedKeys;

    /// <summary>This frame's pointer events in order.</summary>
    public IReadOnlyList<PointerInput> PointerEvents => current;

    /// <summary>The pointers that are down, and those that were lifted in this frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 PointerPosition { get; private set; }

    public void Report(PointerInput input) => arriving.Add(input);

    public void Report(Key key, bool down)
    {
        var bit = 1 << (int)key;
        if (down && (heldKeys & bit) == 0)
            arrivingPresses |= bit;
        heldKeys = down ? heldKeys | bit : heldKeys & ~bit;
    }

    public bool IsHeld(Key key) => ((heldKeys | pressedKeys) & 1 << (int)key) != 0;

    public bool WasPressed(Key key) => (pressedKeys & 1 << (int)key) != 0;

    /// <summary>Lets go of every key and pointer, and forgets the events that no frame has seen yet.</summary>
    public void ReleaseAll()
    {
        (heldKeys, arrivingPresses) = (0, 0);
        arriving.Clear();
        foreach (var touch in touches)
            if (touch.Phase != TouchPhase.Ended)
                Report(new PointerInput(PointerAction.Cancel, touch.Position, touch.FingerId));
    }

    internal void BeginFrame()
    {
        (pressedKeys, arrivingPresses) = (arrivingPresses, 0);
        (current, arriving) = (arriving, current);
        arriving.Clear();
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary };
        foreach (var input in current)
            Track(input);
    }

    private void Track(PointerInput input)
    {
        PointerPosition = input.Position;
        var index = touches.Count - 1;
        while (index >= 0 && (touches[index].FingerId != input.PointerId || touches[index].Phase == TouchPhase.Ended))
            index--;

        if (index < 0 && input.Action == PointerAction.Press)
            touches.Add(new Touch(input.PointerId, input.Position, TouchPhase.Began));
        else if (index >= 0)
            touches[index] = new Touch(input.PointerId, input.Position, input.Action switch
            {
                PointerAction.Release or PointerAction.Cancel => TouchPhase.Ended,
                PointerAction.Move when touches[index].Phase != TouchPhase.Began => TouchPhase.Moved,
                _ => touches[index].Phase,
            });
    }
}
