namespace Holdout.Game.Screens;

/// <summary>A line of the life story: a picture, what is counted, and the count.</summary>
public sealed class LifeStoryItem : Component
{
    public Picture head = null!;
    public Label englishKey = null!;
    public Label number = null!;

    /// <summary>Does nothing: a line keeps the texts of its template.</summary>
    public void UpdateInfo() { }
}
