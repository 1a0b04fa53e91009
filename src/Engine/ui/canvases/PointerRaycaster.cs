namespace Holdout.Engine.UI;

/// <summary>Lets the graphics of the canvas on its object be hit by pointers.</summary>
public sealed class PointerRaycaster : Component;
