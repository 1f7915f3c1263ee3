namespace Tarvolin.Engine.Scenes;

// Y points up and angles are degrees, anticlockwise. A node in the world leaves its rectangle empty, which makes its
// anchored and local positions the same thing.
public sealed partial class Node
{
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _matrix;
    private bool _stale = true;

    /// <summary>Where the pivot lies relative to the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Move(ref _anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Reshape(ref _sizeDelta, value); }

    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    public Vector2 LocalScale { get => _localScale; set => Move(ref _localScale, value); }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>In the world, units; under a screen canvas, pixels from the screen's bottom left.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => _localScale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0)
                LocalScale = value / above;
        }
    }

    /// <summary>The rectangle's bottom left corner relative to the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The rectangle's top right corner relative to the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => _anchorMin == _anchorMax || Parent is null ? _sizeDelta : Parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;

    /// <summary>The rectangle in the node's own coordinates, where the pivot is the origin.</summary>
    public Rect Rect => new(-Size * _pivot, Size);

    /// <summary>The upright box around the rectangle, in the coordinates of <see cref="Position"/>.</summary>
    public Rect Bounds => Rect.Transformed(Matrix);

    public Matrix3x2 Matrix
    {
        get
        {
            if (_stale)
            {
                var local = _localRotation == 0
                    ? Matrix3x2.CreateScale(_localScale)
                    : Matrix3x2.CreateScale(_localScale) * Matrix3x2.CreateRotation(float.DegreesToRadians(_localRotation));
                local.Translation = LocalPosition;
                _matrix = Parent is null ? local : local * Parent.Matrix;
                _stale = false;
            }

            return _matrix;
        }
    }

    /// <summary>Changes whenever this node's shape, or the order, shape or activity of its children does.</summary>
    internal int LayoutVersion { get; private set; }

    private Vector2 AnchorPoint =>
        Parent is null ? default : Parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>The origin, while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) => Matrix3x2.Invert(Matrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }

    private void Move(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Invalidate();
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        Move(ref field, value);
        LayoutVersion++;
        TouchParentLayout();
    }

    private void TouchParentLayout() => Parent?.LayoutVersion += 1;

    // Everything below a stale node is stale already.
    private void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        foreach (var child in _children)
            child.Invalidate();
    }
}
