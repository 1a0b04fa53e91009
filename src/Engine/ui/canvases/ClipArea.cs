namespace Holdout.Engine.UI;

/// <summary>Cuts what is beneath it to its rectangle.</summary>
public sealed class ClipArea : Component;
