namespace Holdout.Engine;

/// <summary>An object's place in the tree and in the plane: x to the right, y up, angles in degrees anticlockwise.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private Vector2 localAxis = Vector2.UnitX;
    private float localRotation;
    private float yaw;
    private Matrix3x2 world;
    private bool stale = true;

    internal Transform() { }

    public SceneObject Object { get; internal set; } = null!;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            OnMoved();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localAxis = Maths.Direction(value);
            Invalidate();
        }
    }

    /// <summary>A turn about the vertical axis, like a spinning coin's. It shows as a narrowing.</summary>
    public float Yaw
    {
        get => yaw;
        set
        {
            yaw = value;
            Invalidate();
        }
    }

    /// <summary>The third coordinate, relative to the parent. It is kept for callers; drawing never looks at it.</summary>
    public float LocalDepth { get; set; }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector2 Position
    {
        get => World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Where the object's x axis points in the world, its own mirroring aside. Setting zero changes nothing.</summary>
    public Vector2 Right
    {
        get => Parent is null ? localAxis : Vector2.TransformNormal(localAxis, Parent.World).Normalized();
        set
        {
            if (value != Vector2.Zero)
                LocalRotation = (Parent?.DirectionToLocal(value) ?? value).Angle();
        }
    }

    public Vector2 Up => Right.Rotated(90);

    public float Rotation
    {
        get => Right.Angle();
        set => Right = Maths.Direction(value);
    }

    /// <summary>From this object's space to the world's. Cached until the object or an ancestor moves.</summary>
    public ref readonly Matrix3x2 World
    {
        get
        {
            if (stale)
                Recompute();
            return ref world;
        }
    }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Engine.World.Current.Scene.Roots;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, World);

    /// <summary>The origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => DirectionToLocal(worldPoint - World.Translation);

    public Vector2 DirectionToLocal(Vector2 worldDirection) =>
        Matrix3x2.Invert(World, out var inverse) ? Vector2.TransformNormal(worldDirection, inverse) : Vector2.Zero;

    /// <summary>Moves the object under another (or to the root), keeping its local placement unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent)
            return;
        var (position, right, size) = (Position, Right, WorldSize(Parent));
        Unlink();
        Link(parent);
        if (keepWorldPlacement)
        {
            Position = position;
            Right = right;
            LocalScale *= size / Vector2.Max(WorldSize(parent), new Vector2(1e-6f));
        }

        Object.RefreshActivity();
    }

    /// <summary>The child of that name, or the descendant at a path such as "Body/Hand".</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => !child.Object.IsGone && child.Object.Name == name);
        return found;
    }

    public IEnumerable<Transform> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    internal virtual Transform CopyPlacement() => CopyPlacementTo(new Transform());

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null || Object.InScene)
            Siblings.Add(this);
        Invalidate();
        OnParentChanged();
    }

    internal void Unlink()
    {
        Siblings.Remove(this);
        Parent = null;
    }

    /// <summary>The parent is another, or has another size.</summary>
    internal virtual void OnParentChanged() { }

    private protected virtual void OnMoved() { }

    private protected void Place(Vector2 position)
    {
        localPosition = position;
        Invalidate();
    }

    private protected Transform CopyPlacementTo(Transform copy)
    {
        (copy.localPosition, copy.localScale, copy.LocalDepth) = (localPosition, localScale, LocalDepth);
        (copy.localRotation, copy.localAxis, copy.yaw) = (localRotation, localAxis, yaw);
        return copy;
    }

    private static Vector2 WorldSize(Transform? transform) =>
        transform is null ? Vector2.One : Vector2.Abs(transform.localScale) * WorldSize(transform.Parent);

    private void Recompute()
    {
        var width = yaw == 0 ? localScale.X : localScale.X * Maths.Direction(yaw).X;
        world = new Matrix3x2(
            localAxis.X * width, localAxis.Y * width,
            -localAxis.Y * localScale.Y, localAxis.X * localScale.Y,
            localPosition.X, localPosition.Y);
        if (Parent is not null)
            world *= Parent.World;
        stale = false;
    }

    private void Invalidate()
    {
        // A stale transform has no fresh descendant, so the walk can stop here.
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
