/*
 * Holds an opacity that CanvasPainter multiplies down the tree, so two nested groups at 0.5 give
 * 0.25.
 */
namespace Holdout.Engine.UI;

/// <summary>Fades everything beneath it as one.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Tween TweenAlpha(float to, float seconds) =>
        new FloatTween<FadeGroup>(this, to, seconds, static it => it.Alpha, static (it, value) => it.Alpha = value);
}
