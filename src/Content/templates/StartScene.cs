/*
 * Stores the recipe for the UI root and builds the objects that exist at launch. Define makes
 * nothing yet, while Build creates its objects at once and requires the battle template, so the
 * resources must be defined before Build is called. Parts of the loading screen are then handed to
 * the two start-up components.
 */
namespace Holdout.Content;

/// <summary>What is there at launch: the UI root, the game camera, the loading screen and the start-up driver.</summary>
public static class StartScene
{
    private const int LoadingOrder = 9000;

    public static void Define() => Assets.Define(UIResourceDefine.uiRootPrefabPath, () => Template.Build("UI Root", root =>
    {
        root.Layer = (int)ObjectLayer.UI;
        var camera = root.AddChild(nameof(UICamera))
            .Add(new Camera { Size = Platform.DesignSize.Y / 2, Order = 1, LayerMask = 0 });
        camera.Object.Add<UICamera>();
        var canvas = root.AddUiChild("Canvas");
        canvas.Add<CanvasScaler>();
        canvas.Add<UIAdaptor>();
        canvas.Add(new Canvas { Camera = camera });
    }));

    public static void Build()
    {
        new SceneObject("Main Camera") { Tag = Camera.MainTag }.Add(new Camera { Size = 16, Enabled = false });
        var screen = UIManager.Instance.Root.Child(new Canvas { OverrideSorting = true, SortingOrder = LoadingOrder }, "Loading");
        screen.Object.Add<PointerRaycaster>();
        var background = screen.Backdrop(Palette.Plum);
        background.Picture("kit/rays", Palette.LightPlum).At(0, 100, 2500, 2500);
        background.Icon("title/logo").At(0, 430, 900, 520);
        // The negative x scale mirrors the hero, while the 3 enlarges him both ways.
        background.Child(new RigPicture { Player = { Data = RigData.Named("hero"), TimeScale = 2.5f }, FirstClip = "run" })
            .At(0, -330, 0, 0).Transform.LocalScale = new Vector2(-3, 3);

        // The bar hangs on the screen, not on the background, so GameMain is given both
        // transforms, while GameEnterLoading gets the gold fill inside the bar.
        var bar = screen.Picture("kit/bar_back").At(0, -520, 800, 64);
        new SceneObject(nameof(GameEnterLoading)).Add(new GameEnterLoading { loadingImg = bar.Fill("gold", margin: 8) });
        new SceneObject(nameof(GameMain)).Add(new GameMain
        {
            GameLogicPrefab = Assets.Require<Template>(BattleLogic.Path),
            LoadingTras = bar.Transform,
            LoadingBG = background.Transform,
        });
    }
}
