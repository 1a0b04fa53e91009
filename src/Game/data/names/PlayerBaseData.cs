namespace Holdout.Game.Data;

/// <summary>Marks an object as a player's; it has no behaviour.</summary>
public sealed class PlayerBaseData : Component;
