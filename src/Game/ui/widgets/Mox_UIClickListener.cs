namespace Holdout.Game.UI;

/// <summary>Relays clicks only, so a list around it can still be dragged.</summary>
public sealed class Mox_UIClickListener : PointerHandler
{
    public Action<SceneObject, PointerEvent>? onClick;

    public override PointerKind Wanted => PointerKind.Click;

    public static Mox_UIClickListener? Get(SceneObject? target) => target?.GetOrAdd<Mox_UIClickListener>();

    public override void OnPointer(PointerEvent e) => onClick?.Invoke(Object, e);
}
