namespace Holdout.Game.Screens;

/// <summary>Holds a bar's picture and its levels. It does not move the bar.</summary>
public sealed class BarController : Component
{
    private Picture? image { get; set; }
    private float maxFill { get; set; }
    private float nowFill { get; set; }
}
