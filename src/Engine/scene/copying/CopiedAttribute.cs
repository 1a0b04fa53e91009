namespace Holdout.Engine;

/// <summary>
/// A copy of a component starts as a newly constructed one and then receives the original's public fields, its
/// automatic properties with a public setter, and the private fields that carry this mark. References into the copied
/// tree point into the copy, lists and arrays are the copy's own, events and routines stay behind, and anything else
/// (assets, table rows) is shared. On a plain class the mark means that each copy gets its own, by the same rules.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;
