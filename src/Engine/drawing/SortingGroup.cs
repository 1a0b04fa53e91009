namespace Holdout.Engine;

/// <summary>
/// Makes the renderers beneath it sort as one thing, standing at this object's position. One on a higher layer than the
/// group's, such as a monster's beam, keeps its own place.
/// </summary>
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
