/*
 * Keeps a Pointer record for each pointer id and compares it with every new input to work out
 * hovers, presses, clicks and drags. For each input, Route finds the object hit, Move updates
 * position, hover and drag, and then Release or Press changes what is held. Receiver picks the
 * object that an event goes to, and Send delivers it to the handlers there. The selected object is
 * shared by all pointers and gets the key events once per call, after the pointers.
 */
namespace Holdout.Engine.UI;

/// <summary>Turns what the pointers did into events for the widgets under them.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private readonly Dictionary<int, Pointer> pointers = [];
    private SceneObject? selected;
    private Vector2 lastAxes;

    public void Route(UiSystem ui)
    {
        var inputs = World.Current.Input.PointerEvents;
        // IsCovered is read again for each input, since a handler run for an earlier one may
        // uncover the world; from then on the rest of this batch hits nothing.
        var wasCovered = World.Current.IsCovered;
        for (var i = 0; i < inputs.Count; i++)
        {
            if (!pointers.TryGetValue(inputs[i].PointerId, out var pointer))
                pointers[inputs[i].PointerId] = pointer = new Pointer(inputs[i].PointerId);

            // The game learns how a cover's screen ended only in the next frame, and must not be clicked before that.
            var isJustUncovered = wasCovered && !World.Current.IsCovered;
            Route(inputs[i], pointer, isJustUncovered ? null : ui.HitTest(inputs[i].Position)?.Object);
        }

        RouteKeys();
    }

    private static SceneObject? Receiver(SceneObject? hit, PointerKind kinds)
    {
        // One matching kind is enough, so a handler that wants only Up also makes its object the
        // receiver of a press. Send then filters by the exact kind.
        for (; hit is not null; hit = hit.Transform.Parent?.Object)
            foreach (var component in hit.Components)
                if (component is PointerHandler { IsLive: true } handler && (handler.Wanted & kinds) != 0)
                    return hit;
        return null;
    }

    private static void Send(SceneObject? target, PointerEvent e)
    {
        for (var i = 0; target is not null && i < target.Components.Length; i++)
        {
            // The try sits inside the loop, so a handler that throws is logged and the others on
            // the object still hear the event.
            try
            {
                if (target.Components[i] is PointerHandler { IsLive: true } handler && (handler.Wanted & e.Kind) != 0)
                    handler.OnPointer(e);
            }
            catch (Exception failure)
            {
                Log.Uncaught(failure);
            }
        }
    }

    private static void Move(Pointer pointer, Vector2 position, SceneObject? hit)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        // Exit reaches the old object before Enter reaches the new one; either may be null, which
        // Send ignores.
        if (Receiver(hit, PointerKind.Hovers) is var hovered && hovered != pointer.Hovered)
        {
            Send(pointer.Hovered, pointer.Event(PointerKind.Exit));
            Send(pointer.Hovered = hovered, pointer.Event(PointerKind.Enter));
        }

        if (pointer.Dragged is null || pointer.Delta == Vector2.Zero)
            return;
        // Distance is measured from the press, not from the last input: moves of 10 and then 8
        // pixels the same way make 18, which passes 16. The Drag event follows BeginDrag in the
        // same call.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressedAt) > DragThreshold)
            BeginDrag(pointer);
        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer.Event(PointerKind.Drag));
    }

    private static void BeginDrag(Pointer pointer)
    {
        pointer.IsDragging = true;
        Send(pointer.Dragged, pointer.Event(PointerKind.BeginDrag));
        // An object that takes both presses and drags keeps its press, and can still be clicked
        // after a drag.
        if (pointer.Pressed == pointer.Dragged)
            return;

        // Dragging a list must not click the button that the finger came down on.
        Send(pointer.Pressed, pointer.Event(PointerKind.Up));
        pointer.Pressed = null;
    }

    private static void Release(Pointer pointer, SceneObject? hit)
    {
        Send(pointer.Pressed, pointer.Event(PointerKind.Up));
        // A click needs the release to land on the same receiver as the press. When both are null,
        // Send does nothing.
        if (pointer.Pressed == Receiver(hit, PointerKind.Presses))
            Send(pointer.Pressed, pointer.Event(PointerKind.Click));
        if (pointer.IsDragging)
        {
            Send(Receiver(hit, PointerKind.Drop), pointer.Event(PointerKind.Drop));
            Send(pointer.Dragged, pointer.Event(PointerKind.EndDrag));
        }

        (pointer.Pressed, pointer.Dragged, pointer.IsDragging) = (null, null, false);
    }

    private void Route(PointerInput input, Pointer pointer, SceneObject? hit)
    {
        Move(pointer, input.Position, hit);
        // Moves and wheel turns leave the press alone, and any other action first ends the old
        // one. Only a true release passes on its hit, so a press that is ended otherwise gets Up
        // and, if dragging, EndDrag, but neither Click nor Drop.
        if (input.Action == PointerAction.Wheel)
            Send(Receiver(hit, PointerKind.Scroll), pointer.Event(PointerKind.Scroll) with { Delta = new(0, input.Wheel) });
        else if (input.Action != PointerAction.Move)
            Release(pointer, input.Action == PointerAction.Release ? hit : null);
        if (input.Action == PointerAction.Press)
            Press(pointer, hit);
    }

    private void Press(Pointer pointer, SceneObject? hit)
    {
        // Pressing where nothing wants Select gives null, which deselects the current object.
        if (Receiver(hit, PointerKind.Select) is var chosen && chosen != selected)
        {
            Send(selected, pointer.Event(PointerKind.Deselect));
            Send(selected = chosen, pointer.Event(PointerKind.Select));
        }

        pointer.PressedAt = pointer.Position;
        Send(pointer.Pressed = Receiver(hit, PointerKind.Presses), pointer.Event(PointerKind.Down));
        // PrepareDrag is sent on the press itself, before any movement, so that ScrollView can
        // stop its glide under the finger.
        Send(pointer.Dragged = Receiver(hit, PointerKind.Drags), pointer.Event(PointerKind.PrepareDrag));
    }

    private void RouteKeys()
    {
        var e = new PointerEvent(PointerKind.UpdateSelected, 0, World.Current.Input.PointerPosition, Input.Axes);
        Send(selected, e);
        // Move is sent when the axes change to something other than zero, so a steady push sends
        // one. Letting go sends none but resets lastAxes, and the same push then counts again.
        if (e.Delta != lastAxes && e.Delta != Vector2.Zero)
            Send(selected, e with { Kind = PointerKind.Move });
        if (Input.WasPressed(Key.Enter))
            Send(selected, e with { Kind = PointerKind.Submit });
        if (Input.WasPressed(Key.Escape))
            Send(selected, e with { Kind = PointerKind.Cancel });
        lastAxes = e.Delta;
    }

    private sealed class Pointer(int id)
    {
        public Vector2 Position;
        public Vector2 Delta;
        public Vector2 PressedAt;
        public SceneObject? Hovered;
        public SceneObject? Pressed;
        public SceneObject? Dragged;
        public bool IsDragging;

        public PointerEvent Event(PointerKind kind) => new(kind, id, Position, Delta);
    }
}
