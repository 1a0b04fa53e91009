namespace Holdout.Game.UI;

/// <summary>An effect inside a window, which may override the sorting of its renderers.</summary>
public class Mox_AUIEffect : EffectPlayer
{
    public bool useRenderInfo;
    public RenderInfo renderInfo = new();

    protected override void Init()
    {
        base.Init();
        Mox_UIHelper.SetLayer(Transform, (int)ObjectLayer.UI);
        if (!useRenderInfo)
            return;
        var renderers = Object.GetAllInChildren(new List<Renderer>(), includeInactive: true);
        foreach (var renderer in renderers.Where(it => it is MeshRenderer or Emitter))
        {
            renderer.SortingOrder = renderInfo.sortingOrder;

            // The template's material is shared with every other copy.
            renderer.Material = new Material(renderer.Material?.Shader ?? Shader.Plain) { RenderQueue = renderInfo.renderQueue };
        }
    }

    public sealed record RenderInfo(int renderQueue = 10001, int sortingOrder = 0);
}
