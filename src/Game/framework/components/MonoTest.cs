namespace Holdout.Game.Framework;

/// <summary>A component that does nothing, for trying out a scene.</summary>
public sealed class MonoTest : Component;
