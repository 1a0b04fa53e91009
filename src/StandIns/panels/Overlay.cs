namespace Holdout.StandIns;

/// <summary>Makes canvases above everything of the game's, each with its own camera. Destroy one to close it.</summary>
internal static class Overlay
{
    private const int LayerOrder = 1_000_000;
    private const int CoverOrder = LayerOrder + 1;

    /// <summary>A clear canvas, under which the game goes on.</summary>
    public static SceneObject OpenLayer(string name) => Open(name, LayerOrder);

    /// <summary>A canvas under which the game stands still and gets no input.</summary>
    public static SceneObject OpenCover(string name, Color backdrop)
    {
        var root = Open(name, CoverOrder);
        root.Add(new ScreenCover { Color = backdrop });
        return root;
    }

    private static SceneObject Open(string name, int order)
    {
        var root = SceneObject.NewUi(name);
        root.SurvivesSceneLoads = true;
        root.Add<CanvasScaler>();
        root.Add<PointerRaycaster>();
        root.Add(new Canvas { Camera = root.Add(new Camera { Order = order, LayerMask = 0 }), SortingOrder = order });
        return root;
    }
}
