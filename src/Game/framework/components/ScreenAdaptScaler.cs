namespace Holdout.Game.Framework;

/// <summary>Enlarges its object on screens that are narrower than the design.</summary>
public sealed class ScreenAdaptScaler : ScreenAdapter
{
    protected override void AdaptTo(float screenAspect) =>
        Transform.LocalScale = new Vector2(Math.Max(1, (float)designWidth / designHeight / screenAspect));
}
