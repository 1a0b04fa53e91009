namespace Holdout.Engine;

/// <summary>An upright view of the plane, centred on its object. Cameras draw in rising <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "Main";

    public event Action? BeforeDraw;
    public event Action? AfterDraw;

    /// <summary>The camera whose object carries <see cref="MainTag"/>, enabled or not.</summary>
    public static Camera? Main => World.Current.System<RenderSystem>().Cameras.Find(static it => it.Object.Tag == MainTag);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 16;

    public int Order { get; set; }

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> whose renderers this camera draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Where the picture goes; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.Position) * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>The part of the world that is seen.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Display.Size));

    private float PixelsPerUnit => Display.Height / (2 * Size);

    public Vector2 WorldToScreen(Vector2 point) => (point - Transform.Position) * PixelsPerUnit + Display.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Display.Size / 2) / PixelsPerUnit + Transform.Position;

    protected override void OnCreate() => World.Current.System<RenderSystem>().Cameras.Add(this);

    protected override void OnDestroyed() => World.Current.System<RenderSystem>().Cameras.Remove(this);

    internal void RaiseBeforeDraw() => Log.Guard(BeforeDraw);

    internal void RaiseAfterDraw() => Log.Guard(AfterDraw);
}
