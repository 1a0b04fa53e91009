namespace Holdout.Engine;

/// <summary>Lets each camera cull, sort and draw the world's renderers.</summary>
internal sealed class RenderSystem : WorldSystem
{
    private readonly List<string> propertyNames = [];
    private readonly DrawOrder order = new();

    /// <summary>Raised after a camera's renderers are drawn, for whatever else is bound to it, such as canvases.</summary>
    public event Action<Camera, DrawList>? CameraDrawn;

    public List<Camera> Cameras { get; } = [];
    public Roster<Renderer> Renderers { get; } = new(static it => ref it.RenderSlot);
    public List<Texture?> GlobalTextures { get; } = [];

    public int PropertyId(string name)
    {
        if (!propertyNames.Contains(name))
        {
            propertyNames.Add(name);
            GlobalTextures.Add(null);
        }

        return propertyNames.IndexOf(name);
    }

    public void Draw(DrawList list)
    {
        Cameras.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        for (var i = 0; i < Cameras.Count; i++)
            if (Cameras[i].IsLive)
                Draw(Cameras[i], list);
        list.BeginPass(null);
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Layout)
            Renderers.Compact();
    }

    private void Draw(Camera camera, DrawList list)
    {
        camera.RaiseBeforeDraw();
        list.BeginPass(camera.Target, camera.Target is null ? null : Color.Clear);
        if (camera.LayerMask != 0)
            DrawRenderers(camera, list);
        CameraDrawn?.Invoke(camera, list);
        camera.RaiseAfterDraw();
    }

    private void DrawRenderers(Camera camera, DrawList list)
    {
        var (view, mask, toScreen) = (camera.View, camera.LayerMask, camera.WorldToScreenMatrix);
        order.Clear();
        for (var i = 0; i < Renderers.Length; i++)
        {
            // Most of a crowded frame is waiting for memory, so the object is not fetched unless its layer matters.
            if (Renderers[i] is { HasPicture: true } renderer && (mask == ~0 || (mask & 1 << renderer.Object.Layer) != 0)
                && view.Overlaps(renderer.WorldBounds))
                order.Add(renderer, i, view);
        }

        foreach (var slot in order.Sort())
            Renderers[slot]!.Draw(list, toScreen);
    }
}
