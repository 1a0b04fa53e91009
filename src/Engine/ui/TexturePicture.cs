namespace Holdout.Engine.UI;

/// <summary>Shows a whole texture or, with a frosted material, a blur of what a global texture holds behind it.</summary>
public sealed class TexturePicture : Graphic
{
    private const int BlurTaps = 9;
    private const float BlurPixels = 14;

    public Texture? Texture { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (Material?.Shader is not { Shading: Shading.Frosted, GlobalTexture: { } name }
            || Shader.GetGlobalTexture(Shader.PropertyId(name)) is not { } behind)
        {
            list.Add(Texture ?? Texture.White, UiRect.Rect, new Rect(0, 0, 1, 1), toScreen, color.Pack());
            return;
        }

        // Laying the n-th shifted copy at 1/n opacity averages them all.
        var area = UiRect.Rect.Transformed(toScreen);
        for (var tap = 0; tap < BlurTaps; tap++)
        {
            var corner = new Vector2(area.X, Display.Height - area.Max.Y) + Maths.Direction(tap * 360f / BlurTaps) * BlurPixels;
            list.Add(behind, area, new Rect(corner / Display.Size, area.Size / Display.Size), Matrix3x2.Identity,
                color.WithAlpha(color.A / (tap + 1)).Pack());
        }
    }
}
