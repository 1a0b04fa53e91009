namespace Holdout.Game.Data;

/// <summary>Names a character by its id.</summary>
public sealed class CharactorData
{
    public int id;
}
