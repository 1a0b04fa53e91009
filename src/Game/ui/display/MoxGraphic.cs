namespace Holdout.Game.UI;

/// <summary>Draws nothing, but can be hit by pointers.</summary>
public sealed class MoxGraphic : Graphic
{
    public MoxGraphic() => TakesPointer = true;
}
