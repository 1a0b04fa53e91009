namespace Holdout.Engine;

/// <summary>Free-form quads: four corners each, in world units, and their points on a texture.</summary>
public sealed record Mesh(Texture Texture, (Vector2 Position, Vector2 Uv)[] Corners);

/// <summary>Draws a <see cref="Engine.Mesh"/>: one renderer for something large and still, such as a map's ground.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Rect Everywhere = new(new Vector2(-1e6f), new Vector2(2e6f));

    public Mesh? Mesh { get; set; }

    public override Rect WorldBounds => Everywhere;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Mesh is not { Corners: var corners })
            return;
        var (toScreen, color) = (Transform.World * worldToScreen, Color.White.Pack());
        for (var first = 0; first + 4 <= corners.Length; first += 4)
        {
            var quad = list.Reserve(Mesh.Texture);
            for (var i = 0; i < 4; i++)
                quad[i] = new Vertex(Vector2.Transform(corners[first + i].Position, toScreen), color, corners[first + i].Uv);
        }
    }
}
