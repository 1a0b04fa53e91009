using Holdout.Engine.UI;

namespace Holdout.Engine;

/// <summary>
/// The backdrop of an outside service's screen, such as an advert. While it is live it takes every pointer, the game
/// sees no keys and no game time passes. <see cref="Clock.Scale"/> is left alone, so the game goes on as it then wishes.
/// </summary>
public sealed class ScreenCover : Picture
{
    protected override void OnEnabled()
    {
        TakesPointer = true;
        World.Current.Covers++;
        World.Current.Input.ReleaseAll();
    }

    protected override void OnDisabled() => World.Current.Covers--;
}
