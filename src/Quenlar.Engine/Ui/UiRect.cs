namespace Quenlar.Engine.Ui;

/// <summary>
/// A rectangle anchored in its parent's. Its position lives in the transform, so either may be moved; when the parent is resized
/// the rectangle keeps its distance from the anchor.
/// </summary>
public sealed class UiRect : Component
{
    [Data] private Anchor? _anchor;
    [Data] private Vector2 _pivot = new(0.5f);
    [Data(Main = true)] private Vector2? _size;

    private Vector2 _anchorPoint;
    private Vector2 _resolvedSize;
    private Vector2 _drivenSize = new(float.NaN);
    private bool _isResolved;

    public event Action? Resized;

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    [Data]
    public Vector2 At
    {
        get => new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) - _anchorPoint;
        set => Transform.LocalPosition = new Vector3(_anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>Unless stated, a rectangle with a size is centred and one without fills its parent.</summary>
    public Anchor Anchor
    {
        get => _anchor ?? (_size is null ? Anchor.Fill : Anchor.Center);
        set
        {
            _anchor = value;
            Resolve();
        }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            Resolve();
            ResolveBelow(Transform);
        }
    }

    /// <summary>The size as content states it: what is added to the span between the anchor's corners.</summary>
    public Vector2 ExtraSize
    {
        get => _size ?? Vector2.Zero;
        set
        {
            _anchor = Anchor;
            _size = value;
            _drivenSize = new Vector2(float.NaN);
            Resolve();
            UiLayout.MarkDirty(Transform);
        }
    }

    public Vector2 Size
    {
        get
        {
            if (!_isResolved)
            {
                Resolve();
            }

            return _resolvedSize;
        }
        set => ExtraSize = value - (ParentAbove()?.Size ?? Vector2.Zero) * (Anchor.Max - Anchor.Min);
    }

    public float Width
    {
        get => Size.X;
        set => Size = new Vector2(value, Height);
    }

    public float Height
    {
        get => Size.Y;
        set => Size = new Vector2(Width, value);
    }

    /// <summary>The bottom left corner in this object's own space.</summary>
    public Vector2 Min => -_pivot * Size;

    public Vector2 Max => Min + Size;

    /// <summary>The middle of the rectangle in screen pixels.</summary>
    public Vector2 ScreenCenter => UiSpace.ToScreen(Transform.TransformPoint(new Vector3((Min + Max) / 2, 0)));

    public static UiRect Of(SceneObject owner) => owner.Get<UiRect>() ?? owner.Add<UiRect>();

    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var local = Transform.InverseTransformPoint(UiSpace.FromScreen(screenPoint));
        return new Vector2(local.X, local.Y);
    }

    public bool Contains(Vector2 screenPoint)
    {
        var scale = Transform.WorldScale;
        if (scale.X == 0 || scale.Y == 0)
        {
            return false;
        }

        var point = ScreenToLocal(screenPoint) - Min;
        return point.X >= 0 && point.Y >= 0 && point.X < Width && point.Y < Height;
    }

    /// <summary>Lets a layout decide the size on one axis (0 across, 1 up) without forgetting the stated one.</summary>
    public void Drive(int axis, float size)
    {
        _drivenSize[axis] = size;
        Resolve();
    }

    /// <summary>Moves the rectangle so that its low edge on an axis lies at a place in the parent's space.</summary>
    internal void PlaceEdge(int axis, float edge)
    {
        var offset = Min[axis];
        var position = Transform.LocalPosition;
        position[axis] = edge - offset;
        Transform.LocalPosition = position;
    }

    protected override void OnEnable() => Resolve();

    protected override void OnParentChanged() => Resolve();

    private static void ResolveBelow(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Object.Get<UiRect>() is { } rect)
            {
                rect.Resolve();
            }
            else
            {
                ResolveBelow(child);
            }
        }
    }

    private UiRect? ParentAbove()
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Object.Get<UiRect>() is { } rect)
            {
                return rect;
            }
        }

        return null;
    }

    private void Resolve()
    {
        var parent = ParentAbove();
        var parentSize = parent?.Size ?? Vector2.Zero;
        var (min, max) = Anchor;
        var anchorPoint = (parent?.Min ?? Vector2.Zero) + parentSize * (min + (max - min) * _pivot);
        if (anchorPoint != _anchorPoint)
        {
            var at = At;
            _anchorPoint = anchorPoint;
            At = at;
        }

        var size = parentSize * (max - min) + ExtraSize;
        size = new Vector2(float.IsNaN(_drivenSize.X) ? size.X : _drivenSize.X, float.IsNaN(_drivenSize.Y) ? size.Y : _drivenSize.Y);
        size = Vector2.Max(size, Vector2.Zero);
        if (_isResolved && size == _resolvedSize)
        {
            return;
        }

        _isResolved = true;
        _resolvedSize = size;
        ResolveBelow(Transform);
        UiLayout.MarkDirty(Transform);
        Resized?.Invoke();
    }
}
