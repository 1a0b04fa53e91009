namespace Holdout.Game.Data;

/// <summary>
/// A number that a table's row may leave out; it then keeps the value that its declaration gives it. Every other number
/// must be in the row, because the game can't tell a forgotten one from a meant 0.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute;
