/*
 * Lists the live pointer handlers that want a click, leaving out joysticks and window backdrops,
 * and narrows them to those that a hit test at their own point leads back to.
 */
namespace Holdout.Playtest;

/// <summary>Finds what there is to click.</summary>
internal static class Widgets
{
    public static List<PointerHandler> All() => Scene.FindAll<PointerHandler>()
        .FindAll(it => it is { IsLive: true } and not Joystick && it.Wanted.HasFlag(PointerKind.Click) && !IsBackdrop(it));

    /// <summary>Those that are on the screen with nothing over them.</summary>
    public static List<PointerHandler> InReach() => All().FindAll(IsInReach);

    private static bool IsBackdrop(PointerHandler widget) => widget is not Button && widget.Object.Name == "_WindowBg";

    private static bool IsInReach(PointerHandler widget)
    {
        var point = GameDriver.PointOf(widget);
        // The hit may land on something inside the widget, so the handler found through its
        // parents is compared.
        return new Rect(Vector2.Zero, Display.Size).Contains(point)
            && UiSystem.Current.HitTest(point)?.Object.GetInParents<PointerHandler>()?.Object == widget.Object;
    }
}
