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

    [return: NotNullIfNotNull(nameof(target))]
    public static Mox_UIEventListener? Get(SceneObject? target) => target?.GetOrAdd<Mox_UIEventListener>();

    public override void OnPointer(PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerKind.Click: onClick?.Invoke(Object, e); break;
            case PointerKind.Down or PointerKind.Up: onPress?.Invoke(Object, e.Kind == PointerKind.Down, e); break;
            case PointerKind.Enter or PointerKind.Exit: onHover?.Invoke(Object, e.Kind == PointerKind.Enter, e); break;
            case PointerKind.BeginDrag: onBeginDrag?.Invoke(Object, e); break;
            case PointerKind.EndDrag: onEndDrag?.Invoke(Object, e); break;
            case PointerKind.Drag: onDrag?.Invoke(Object, e); break;
        }
    }
}

/// <summary>Relays clicks only, so a list around it can still be dragged.</summary>
public sealed class Mox_UIClickListener : PointerHandler
{
    public Action<SceneObject, PointerEvent>? onClick;

    public override PointerKind Wanted => PointerKind.Click;

    public static Mox_UIClickListener? Get(SceneObject? target) => target?.GetOrAdd<Mox_UIClickListener>();

    public override void OnPointer(PointerEvent e) => onClick?.Invoke(Object, e);
}

/// <summary>Relays presses and releases only.</summary>
public sealed class Mox_UIPressListener : PointerHandler
{
    public Action<SceneObject, bool, PointerEvent>? onPress;

    public override PointerKind Wanted => PointerKind.Down | PointerKind.Up;

    public static Mox_UIPressListener? Get(SceneObject? target) => target?.GetOrAdd<Mox_UIPressListener>();

    public override void OnPointer(PointerEvent e) => onPress?.Invoke(Object, e.Kind == PointerKind.Down, e);
}
