namespace Holdout.Engine;

/// <summary>A component that moves on by itself in the animation phase for as long as it is live.</summary>
internal interface IAnimated
{
    ref int Slot { get; }

    void Animate(float seconds);
}
