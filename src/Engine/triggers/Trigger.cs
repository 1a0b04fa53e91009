namespace Holdout.Engine;

/// <summary>A shape that reports overlaps to the components of its object.</summary>
public abstract class Trigger : Component;
