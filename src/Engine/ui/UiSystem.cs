/*
 * Connects the canvases to drawing and input. Canvases enter and leave the Canvases list as they
 * are enabled and disabled, and Sort rebuilds the back-to-front list from it before each draw and
 * each hit test. Draw walks that list forwards for one camera, while HitTest walks it backwards so
 * that what was drawn last is hit first. Run hands the pointer phase to the router and refits the
 * canvases in the layout phase.
 */
namespace Holdout.Engine.UI;

/// <summary>Keeps the live canvases in order, draws them, and tells what lies under a screen point.</summary>
public sealed class UiSystem : WorldSystem
{
    private readonly List<Canvas> sorted = [];
    private readonly CanvasPainter painter = new();
    private readonly PointerRouter router = new();

    public UiSystem() => World.Current.System<RenderSystem>().CameraDrawn += Draw;

    public static UiSystem Current => World.Current.System<UiSystem>();

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The frontmost graphic that takes pointers at a screen point.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        if (DebugGui.Covers(screenPoint))
            return null;
        Sort();
        for (var i = sorted.Count - 1; i >= 0; i--)
            if (sorted[i].Get<PointerRaycaster>() is { IsLive: true } && sorted[i].Root.Camera is { } camera
                && HitTest(sorted[i].Transform, camera.ScreenToWorld(screenPoint)) is { } hit)
                return hit;
        return null;
    }

    /// <summary>
    /// Painting and hit testing share this rule, so a nested canvas with its own sorting is visited
    /// once, from the sorted list, and not again through its parent.
    /// </summary>
    internal static bool BelongsToParentCanvas(SceneObject child) =>
        child.IsActiveInScene && child.Get<Canvas>() is not { OverrideSorting: true };

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Pointer)
            router.Route(this);
        else if (phase == Phase.Layout)
            Canvases.ForEach(static canvas => canvas.FitToCamera());
    }

    private static Graphic? HitTest(Transform node, Vector2 point)
    {
        // An object scaled to zero has no inverse matrix, so the determinant is tested before
        // ToLocal.
        var inside = node is UiRect rect && rect.World.GetDeterminant() != 0 && rect.Rect.Contains(rect.ToLocal(point));
        // Only a clip area prunes its subtree; elsewhere a child may lie outside its parent and
        // still be hit.
        if (!inside && node.Object.Get<ClipArea>() is not null)
            return null;
        // Children are drawn after their parent and later siblings after earlier ones, so they are
        // asked in reverse and before the node's own graphic.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (BelongsToParentCanvas(node.Children[i].Object) && HitTest(node.Children[i], point) is { } hit)
                return hit;
        return inside && node.Object.Get<Graphic>() is { IsLive: true, TakesPointer: true } graphic ? graphic : null;
    }

    private void Sort()
    {
        sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.OverrideSorting && !canvas.IsRoot)
                continue;
            var place = sorted.Count;
            // Moving only past strictly greater orders keeps equal ones in list order: 0, 5, 0
            // places the second 0 after the first and before the 5.
            while (place > 0 && sorted[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            sorted.Insert(place, canvas);
        }
    }

    private void Draw(Camera camera, DrawList list)
    {
        Sort();
        foreach (var canvas in sorted)
            if (canvas.Root.Camera == camera)
                painter.Paint(canvas, list, camera.WorldToScreenMatrix);
        painter.FlushLabels(list);
    }
}
