namespace Holdout.Game.Screens;

/// <summary>A tab that can ask for attention with a red point on its menu item.</summary>
public interface IRedPointWindow
{
    bool CheckRedPointState();
}
