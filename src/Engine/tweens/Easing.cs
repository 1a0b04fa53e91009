/*
 * Bends a tween's linear fraction into a curve, mirroring the In forms to get CubicOut and
 * BackOut.
 */
namespace Holdout.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes BackIn dip below 0: at 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.QuadOut => t * (2 - t),
        Ease.SineOut => MathF.Sin(t * MathF.PI / 2),
        Ease.CubicIn => t * t * t,
        Ease.CubicOut => 1 - Ease.CubicIn.Apply(1 - t),
        Ease.BackIn => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.BackOut => 1 - Ease.BackIn.Apply(1 - t),
        _ => t,
    };
}
