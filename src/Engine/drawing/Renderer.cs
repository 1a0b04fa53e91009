namespace Holdout.Engine;

/// <summary>
/// Something that cameras draw in the world. Renderers sort by layer, then order, then lower on screen in front. Under a
/// <see cref="SortingGroup"/> they sort as the group does, and among themselves by order.
/// </summary>
public abstract class Renderer : Component
{
    internal int RenderSlot = -1;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public Material? Material { get; set; }

    /// <summary>A world rectangle around all that is drawn, for culling.</summary>
    public abstract Rect WorldBounds { get; }

    /// <summary>False while there is nothing to draw, which spares the culling and sorting.</summary>
    internal virtual bool HasPicture => true;

    /// <summary>The outermost group above the renderer.</summary>
    internal SortingGroup? Group { get; private set; }

    /// <summary>Adds the renderer's quads. <paramref name="worldToScreen"/> is the camera's view.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    protected override void OnEnabled()
    {
        FindGroup();
        World.Current.System<RenderSystem>().Renderers.Add(this);
    }

    protected override void OnDisabled() => World.Current.System<RenderSystem>().Renderers.Remove(this);

    internal void FindGroup()
    {
        Group = null;
        for (var above = Transform; above is not null; above = above.Parent)
            Group = above.Object.Get<SortingGroup>() ?? Group;
    }
}
