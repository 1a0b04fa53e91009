/*
 * Stores a list of points and hands them out through GetPath.
 */
namespace Holdout.Game.Framework;

/// <summary>A designer's path of points.</summary>
public sealed class MoxPathDirty : Component
{
    public Color pathColor = Color.Cyan;
    public bool isLocal = true;
    public List<Vector3> nodesList = [];

    /// <summary>
    /// Builds a new array, so replacing its elements leaves nodesList alone.
    /// </summary>
    public Vector3[] GetPath() => [.. nodesList];
}
