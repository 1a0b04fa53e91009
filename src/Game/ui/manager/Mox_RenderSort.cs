namespace Holdout.Game.UI;

/// <summary>Something other than a canvas that takes part in the stacking of windows.</summary>
public interface Mox_RenderSort
{
    int sortingOrder { get; set; }
}
