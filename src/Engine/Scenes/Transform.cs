namespace Tamsolt.Engine.Scenes;

/// <summary>
/// A scene object's place in the tree and its rectangle. The anchors are fractions of the parent's rectangle; the
/// object is <see cref="SizeDelta"/> larger than the span between them, and its pivot lies
/// <see cref="AnchoredPosition"/> away from theirs. Y points up, and angles are counter-clockwise degrees.
/// </summary>
public sealed class Transform : IDestroyable
{
    private static readonly Vector2 s_middle = new(0.5f);

    private readonly List<Transform> _children = [];
    private Matrix3x2 _localToWorld;
    private Vector2 _size;
    private bool _isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public bool IsAlive => SceneObject.IsAlive;

    public Transform? Parent { get; private set; }

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = s_middle;

    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public float LocalRotation { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get
        {
            Recalculate();
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    /// <summary>The pivot, in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot, in world space.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Recalculate();
            return _localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            SceneObject.MarkChanged();
        }
    }

    private Vector2 AnchorSpan => (Parent?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.Rect.Min + Parent.Size * AnchorMin + AnchorSpan * Pivot;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>An object scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>. A dormant object comes to life under a live parent.
    /// </summary>
    public void SetParent(Transform parent, bool keepWorldPose = false)
    {
        if (Parent == parent)
            return;
        if (parent.IsChildOf(this))
            throw new ArgumentException($"{SceneObject} cannot become a child of {parent.SceneObject}.", nameof(parent));

        var (position, rotation, scale, size) = (Position, Rotation, WorldScale, Size);
        Detach();
        Parent = parent;
        parent._children.Add(this);
        MarkStale();
        if (keepWorldPose && parent.WorldScale is { X: not 0, Y: not 0 } parentScale)
            (Size, Position, Rotation, LocalScale) = (size, position, rotation, scale / parentScale);
        SceneObject.Refresh();
    }

    /// <summary>Lays out the subtree now, for code that needs the result before the frame's own layout.</summary>
    public void RebuildLayout()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].SceneObject is { IsAlive: true, ActiveSelf: true })
                _children[i].RebuildLayout();
        }

        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i].Enabled)
                Log.Guard(SceneObject.Components[i], static component => component.OnLayout());
        }
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        SceneObject.RootOf?.Remove(SceneObject);
        MarkStale();
    }

    internal void CopyFrom(Transform other)
    {
        (AnchorMin, AnchorMax, Pivot) = (other.AnchorMin, other.AnchorMax, other.Pivot);
        (AnchoredPosition, SizeDelta) = (other.AnchoredPosition, other.SizeDelta);
        (LocalScale, LocalRotation) = (other.LocalScale, other.LocalRotation);
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        MarkStale();
        SceneObject.MarkChanged();
    }

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkStale();
    }

    private void Recalculate()
    {
        if (!_isStale)
            return;

        _size = AnchorSpan + SizeDelta;
        var local = Matrix3x2.CreateScale(LocalScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isStale = false;
    }
}
