/*
 * Walks a canvas's tree depth first, carrying the opacity down as an argument and the clip in the
 * DrawList. Pictures are drawn at once, while labels wait in heldLabels with the matrix and colour
 * they had when visited. The caller must end with FlushLabels, or the last labels stay undrawn.
 */
namespace Holdout.Engine.UI;

/// <summary>
/// Turns canvases into quads. Labels are held back until a picture would cover them, so that few batches are needed.
/// </summary>
internal sealed class CanvasPainter
{
    private readonly List<(Label Label, Matrix3x2 ToScreen, Color Color, Rect Area)> heldLabels = [];

    public void Paint(Canvas canvas, DrawList list, in Matrix3x2 worldToScreen)
    {
        var alpha = 1f;
        // A canvas with its own sorting starts in the middle of the tree, so the fades above it
        // are gathered here.
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
            alpha *= above.Object.Get<FadeGroup>()?.Alpha ?? 1;
        Paint(canvas.Transform, list, worldToScreen, alpha);
    }

    public void FlushLabels(DrawList list)
    {
        foreach (var (label, toScreen, color, _) in heldLabels)
            label.Draw(list, toScreen, color);
        heldLabels.Clear();
    }

    private void Paint(Transform node, DrawList list, in Matrix3x2 worldToScreen, float alpha)
    {
        var outerClip = list.Clip;
        // Returning here needs no clip restored, as none has been set yet.
        if ((alpha *= node.Object.Get<FadeGroup>()?.Alpha ?? 1) <= 0)
            return;
        foreach (var component in node.Object.Components)
        {
            if (component is Graphic { IsLive: true, Color.A: > 0 } graphic)
            {
                Paint(graphic, list, node.World * worldToScreen, alpha);
            }
            else if (component is Emitter { IsAlive: true } emitter)
            {
                // An emitter draws straight away and has no area to compare, so the labels that
                // belong under it must go first.
                FlushLabels(list);
                emitter.Draw(list, node.World * worldToScreen, alpha);
            }
            else if (component is ClipArea)
            {
                var area = component.UiRect.WorldBounds.Transformed(worldToScreen);
                // Nested clips intersect, so an inner area can only narrow the outer one.
                SetClip(list, outerClip?.Intersect(area) ?? area);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            if (UiSystem.BelongsToParentCanvas(node.Children[i].Object))
                Paint(node.Children[i], list, worldToScreen, alpha);
        SetClip(list, outerClip);
    }

    private void Paint(Graphic graphic, DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        // Measuring a label also lays its text out, which its Draw relies on.
        var area = graphic.Measure().Transformed(toScreen);
        if (area.Width == 0 || !area.Overlaps(list.Clip ?? new Rect(Vector2.Zero, Display.Size)))
            return;
        var color = graphic.Color * graphic.Tint * Color.White.WithAlpha(alpha);
        if (graphic is Label label)
        {
            heldLabels.Add((label, toScreen, color, area));
            return;
        }

        // Flushing empties the list, so the loop ends after the first overlap.
        for (var i = 0; i < heldLabels.Count; i++)
            if (heldLabels[i].Area.Overlaps(area))
                FlushLabels(list);
        graphic.Draw(list, toScreen, color);
    }

    private void SetClip(DrawList list, Rect? clip)
    {
        // Held labels were collected under the old clip and must be drawn before it changes.
        if (clip != list.Clip)
            FlushLabels(list);
        list.Clip = clip;
    }
}
