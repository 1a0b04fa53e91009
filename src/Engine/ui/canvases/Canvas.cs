namespace Holdout.Engine.UI;

/// <summary>
/// Draws the graphics beneath it in tree order. A root canvas covers its camera's view; a nested one that overrides
/// sorting is drawn on its own, by its <see cref="SortingOrder"/>.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Set on a root canvas only.</summary>
    public Camera? Camera { get; set; }

    public bool OverrideSorting { get; set; }
    public int SortingOrder { get; set; }

    public Canvas Root => Transform.Parent?.Object.GetInParents<Canvas>()?.Root ?? this;
    public bool IsRoot => Root == this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Get<CanvasScaler>()?.Factor ?? 1;

    protected override void OnEnabled()
    {
        FitToCamera();
        UiSystem.Current.Canvases.Add(this);
    }

    protected override void OnDisabled() => UiSystem.Current.Canvases.Remove(this);

    internal void FitToCamera()
    {
        if (Camera is null)
            return;
        UiRect.Size = Display.Size / ScaleFactor;
        UiRect.Position = Camera.Transform.Position;
        UiRect.LocalScale = new Vector2(2 * Camera.Size / UiRect.Size.Y);
    }
}
