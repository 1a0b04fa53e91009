namespace Holdout.Game.Enemies;

/// <summary>A marker without behaviour. It is not an enemy.</summary>
public sealed class Monster_ChargeSelfBomber : Component;
