namespace Holdout.Game.Battle;

/// <summary>The joystick, from the HUD to the hero.</summary>
public static class GameUIResponse
{
    public static Action? OnPlayerBeginMove;
    public static Action<float, float>? OnPlayerMove;
    public static Action? OnPlayerEndMove;
}
