namespace Holdout.Game.UI;

/// <summary>Lets the emitter on its object take part in the stacking of windows.</summary>
public sealed class Mox_UIEffectRenderSort : Component, Mox_RenderSort
{
    private Emitter? m_PSRenderer;

    public int sortingOrder
    {
        get => Emitter?.SortingOrder ?? 0;
        set => Emitter?.SortingOrder = value;
    }

    private Emitter? Emitter => m_PSRenderer ??= Get<Emitter>();
}
