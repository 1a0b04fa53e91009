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

/// <summary>Scales a root canvas so that the screen's width (match 0) or height (match 1) is that of the design.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = Platform.DesignSize;
    public float Match { get; set; }

    public float Factor => MathF.Pow(Display.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Display.Height / ReferenceSize.Y, Match);
}

/// <summary>Lets the graphics of the canvas on its object be hit by pointers.</summary>
public sealed class PointerRaycaster : Component;

/// <summary>Cuts what is beneath it to its rectangle.</summary>
public sealed class ClipArea : Component;

/// <summary>Fades everything beneath it as one.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    public Tween TweenAlpha(float to, float seconds) =>
        new FloatTween<FadeGroup>(this, to, seconds, static it => it.Alpha, static (it, value) => it.Alpha = value);
}
