namespace Holdout.Engine.UI;

/// <summary>
/// Hears pointer events. An event climbs from the graphic that was hit to the first object that wants its kind.
/// </summary>
public abstract class PointerHandler : Component
{
    public abstract PointerKind Wanted { get; }

    public abstract void OnPointer(PointerEvent e);

    /// <summary>A screen point in this object's own space.</summary>
    protected Vector2 ToLocal(Vector2 screenPoint) =>
        Transform.ToLocal(Object.GetInParents<Canvas>()?.Root.Camera?.ScreenToWorld(screenPoint) ?? screenPoint);
}
