/*
 * Selects a tween's curve; QuadOut, the zero value, is the default.
 */
namespace Holdout.Engine;

public enum Ease
{
    QuadOut,
    Linear,
    SineOut,
    CubicIn,
    CubicOut,
    BackIn,
    BackOut,
}
