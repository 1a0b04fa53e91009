/*
 * Queues the sprite as one quad, placed by the object's transform and then the camera's; a grey
 * shading swaps only the texture and UV, since both versions cover the same bounds.
 */
namespace Holdout.Engine;

/// <summary>Draws one sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer, IColored
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    public override Rect WorldBounds => (Sprite?.Bounds ?? default).Transformed(Transform.World);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is not { } sprite || Color.A <= 0)
            return;
        var drawn = Material?.Shader.Shading == Shading.Grey ? sprite.Grey : sprite;
        list.Add(drawn.Texture, sprite.Bounds, drawn.Uv, Transform.World * worldToScreen, Color.Pack());
    }
}
