namespace Holdout.Engine;

/// <summary>Makes the renderers that are enabled beneath it sort as one thing, standing at this object's position.</summary>
public sealed class SortingGroup : Component
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    protected override void OnCreate()
    {
        foreach (var renderer in Object.GetAllInChildren(new List<Renderer>()))
            renderer.FindGroup();
    }
}
