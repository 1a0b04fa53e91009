/*
 * Asks for Down and Up alone and passes both to onPress, with true for down and false for up; an
 * unset callback is skipped.
 */
namespace Holdout.Game.UI;

/// <summary>Relays presses and releases only.</summary>
public sealed class Mox_UIPressListener : PointerHandler
{
    public Action<SceneObject, bool, PointerEvent>? onPress;

    public override PointerKind Wanted => PointerKind.Down | PointerKind.Up;

    public static Mox_UIPressListener? Get(SceneObject? target) => target?.GetOrAdd<Mox_UIPressListener>();

    public override void OnPointer(PointerEvent e) => onPress?.Invoke(Object, e.Kind == PointerKind.Down, e);
}
