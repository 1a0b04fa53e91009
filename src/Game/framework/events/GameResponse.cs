namespace Holdout.Game.Framework;

/// <summary>Process-wide notifications between the lobby, the saved game and the battle.</summary>
public static class GameResponse
{
    public static Action? OnLevelStart;
    public static Action? OnLevelEnd;
    public static Action<WaveType>? OnLoadMap;
    public static Action<bool>? OnSetPlayerMoveEnable;
    public static Action<FixedBoardInfoType>? OnUpdateFixedBoardInfo;
    public static Action<FixedBoardInfoType, Action?>? OnFixedBoardFly;
    public static Action? OnRedPointStateChange;
}
