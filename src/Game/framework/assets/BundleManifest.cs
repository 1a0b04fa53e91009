namespace Holdout.Game.Framework;

/// <summary>Which bundles exist, each with the names of those it depends on.</summary>
public sealed class BundleManifest : Dictionary<string, string[]>;
