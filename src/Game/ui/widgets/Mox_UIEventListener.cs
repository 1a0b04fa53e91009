/*
 * Receives press, hover and drag events for one object and hands each to the matching public
 * callback, with the object as first argument. Callers fetch the listener through Get and set the
 * fields they need; a field left null is skipped.
 */
using System.Diagnostics.CodeAnalysis;

namespace Holdout.Game.UI;

/// <summary>Turns an object's pointer events into plain callbacks.</summary>
public sealed class Mox_UIEventListener : PointerHandler
{
    public Action<SceneObject, PointerEvent>? onClick;
    public Action<SceneObject, bool, PointerEvent>? onPress;
    public Action<SceneObject, bool, PointerEvent>? onHover;
    public Action<SceneObject, PointerEvent>? onBeginDrag;
    public Action<SceneObject, PointerEvent>? onEndDrag;
    public Action<SceneObject, PointerEvent>? onDrag;

    public override PointerKind Wanted => PointerKind.Presses | PointerKind.Hovers | PointerKind.Drags;

    /// <summary>
    /// Returns the listener already on the object if there is one, so callers share it: assigning a
    /// callback with = replaces what another caller set, while += keeps it. A null target gives
    /// null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(target))]
    public static Mox_UIEventListener? Get(SceneObject? target) => target?.GetOrAdd<Mox_UIEventListener>();

    public override void OnPointer(PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerKind.Click: onClick?.Invoke(Object, e); break;
            // Both halves of a press share one callback, told apart by the flag: true for down,
            // false for up.
            case PointerKind.Down or PointerKind.Up: onPress?.Invoke(Object, e.Kind == PointerKind.Down, e); break;
            case PointerKind.Enter or PointerKind.Exit: onHover?.Invoke(Object, e.Kind == PointerKind.Enter, e); break;
            case PointerKind.BeginDrag: onBeginDrag?.Invoke(Object, e); break;
            case PointerKind.EndDrag: onEndDrag?.Invoke(Object, e); break;
            case PointerKind.Drag: onDrag?.Invoke(Object, e); break;
        }
    }
}
