namespace Holdout.Game.Screens;

/// <summary>A view of one number of a game's record.</summary>
public sealed class GameRecordItem : Component
{
    public Label number = null!;
}
