namespace Holdout.Engine;

/// <summary>
/// The transform of a UI object: a rectangle tied to its parent's by anchors. Anchors and pivot are fractions from the
/// bottom left. Anchors that differ stretch it, and <see cref="ExtraSize"/> is what it has beyond the span between them.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 extraSize;

    internal UiRect() { }

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    public Vector2 ExtraSize { get => extraSize; set => Set(ref extraSize, value); }

    public Vector2 Size { get => Rect.Size; set => ExtraSize = value - Span; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Rect WorldBounds => Rect.Transformed(World);

    /// <summary>The bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - extraSize * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + extraSize; set => SetOffsets(OffsetMin, value); }

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;
    private Vector2 Span => ParentRect.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + Span * pivot;

    /// <summary>Gives the rectangle a fixed size with its pivot at an offset from one anchor.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (anchorMin, anchorMax, anchoredPosition) = (anchor, anchor, position);
        ExtraSize = size;
        return this;
    }

    /// <summary>Stretches the rectangle over its parent, less the insets.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    internal override Transform CopyPlacement() => CopyPlacementTo(new UiRect
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        extraSize = extraSize,
    });

    internal override void OnParentChanged() => Arrange();

    private protected override void OnMoved() => anchoredPosition = LocalPosition - AnchorPoint;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        extraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    private void Set(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Arrange();
    }

    private void Arrange()
    {
        Place(AnchorPoint + anchoredPosition);
        var size = Span + extraSize;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            Children[i].OnParentChanged();
    }
}
