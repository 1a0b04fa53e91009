namespace Holdout.Game.Framework;

/// <summary>Zooms a camera until exactly the design's width is in view.</summary>
public sealed class Camera2DAdapter : ScreenAdapter
{
    private const float PixelsPerUnit = 100;

    public Camera targetCamera = null!;

    protected override void AdaptTo(float screenAspect) => targetCamera.Size = designWidth / PixelsPerUnit / (2 * screenAspect);
}
