using System.Runtime.InteropServices;

namespace Holdout.Engine;

/// <summary>A corner of a quad: pixels from the target's bottom left, a premultiplied colour and a texture point.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);

/// <summary>A run of quads that one draw call can serve.</summary>
public record struct Batch(Texture Texture, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>A run of batches for one target (null is the screen), which is cleared first when a colour is given.</summary>
public record struct Pass(RenderTexture? Target, Color? Clear, int FirstBatch, int BatchCount);

/// <summary>One frame's picture as textured quads in drawing order. It is all that a host needs to know.</summary>
public sealed class DrawList
{
    private readonly List<Batch> batches = [];
    private readonly List<Pass> passes = [];
    private Vertex[] vertices = new Vertex[4096];
    private Texture? openTexture;

    public int QuadCount { get; private set; }

    /// <summary>Four to a quad: bottom left, bottom right, top right, top left.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>The screen rectangle to which the quads added from now on are cut.</summary>
    public Rect? Clip
    {
        get;
        set
        {
            if (field != value)
                openTexture = null;
            field = value;
        }
    }

    public void BeginPass(RenderTexture? target, Color? clear = null)
    {
        passes.Add(new Pass(target, clear, batches.Count, 0));
        openTexture = null;
        Clip = null;
    }

    /// <summary>Adds a sprite at its natural size in world units.</summary>
    public void Add(Sprite sprite, in Matrix3x2 toScreen, uint color) =>
        Add(sprite.Texture, sprite.Bounds, sprite.Uv, toScreen, color);

    /// <summary>
    /// Adds a rectangle showing the part <paramref name="uv"/> of a texture, in a colour from <see cref="Color.Pack"/>.
    /// </summary>
    public void Add(Texture texture, in Rect rect, in Rect uv, in Matrix3x2 toScreen, uint color)
    {
        var corner = Vector2.Transform(rect.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * rect.Width;
        var up = new Vector2(toScreen.M21, toScreen.M22) * rect.Height;
        var (right, bottom) = (uv.X + uv.Width, uv.Y + uv.Height);
        var quad = Reserve(texture);
        quad[3] = new Vertex(corner + up, color, new Vector2(uv.X, uv.Y));
        quad[2] = new Vertex(corner + across + up, color, new Vector2(right, uv.Y));
        quad[1] = new Vertex(corner + across, color, new Vector2(right, bottom));
        quad[0] = new Vertex(corner, color, new Vector2(uv.X, bottom));
    }

    /// <summary>Adds a quad whose four corners the caller fills in.</summary>
    public Span<Vertex> Reserve(Texture texture)
    {
        if (texture != openTexture)
            OpenBatch(texture);
        if (vertices.Length == QuadCount * 4)
            Array.Resize(ref vertices, vertices.Length * 2);
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        return vertices.AsSpan(QuadCount++ * 4, 4);
    }

    internal void Clear()
    {
        QuadCount = 0;
        batches.Clear();
        passes.Clear();
        BeginPass(null, Color.Black);
    }

    private void OpenBatch(Texture texture)
    {
        openTexture = texture;
        batches.Add(new Batch(texture, Clip, QuadCount, 0));
        CollectionsMarshal.AsSpan(passes)[^1].BatchCount++;
    }
}
