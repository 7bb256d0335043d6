namespace Tarnwick.Engine;

/// <summary>
/// The rectangle of a UI object. Its pivot is the scene object's own position, so whatever moves,
/// turns or scales the object does the same to the rectangle. The anchors only say how it follows
/// when the rectangle around it changes size.
/// </summary>
public sealed class UIRect : Component
{
    Vector2 _extraSize;
    Rect _laidOutIn;

    public Vector2 AnchorMin { get; private set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; private set; } = Anchor.Centre;
    public Vector2 Pivot { get; private set; } = Anchor.Centre;

    public Vector2 Size
    {
        get => Area.Size;
        set
        {
            _extraSize = value - AnchorSpan;
            Measure();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the object's own space, around its pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2() - AnchorPoint(ParentArea);
        set => Object.LocalPosition = new Vector3(AnchorPoint(ParentArea) + value, 0);
    }

    /// <summary>The upright box around the rectangle, in virtual-screen units.</summary>
    public Rect ScreenArea
    {
        get
        {
            var (area, matrix) = (Area, Object.WorldMatrix);
            var centre = Vector2.Transform(area.Centre, matrix);
            var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * area.Width;
            var upward = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * area.Height;
            var half = (across + upward) / 2;
            return Rect.Between(centre - half, centre + half);
        }
    }

    Rect ParentArea => Object.Parent?.Get<UIRect>()?.Area ?? default;

    Vector2 AnchorSpan => _laidOutIn.Size * (AnchorMax - AnchorMin);

    /// <summary>Sets everything at once; the children follow their own anchors.</summary>
    /// <param name="extraSize">What the rectangle measures beyond the span between its anchors.</param>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 extraSize)
    {
        (AnchorMin, AnchorMax, Pivot, _extraSize) = (anchorMin, anchorMax, pivot, extraSize);
        _laidOutIn = ParentArea;
        AnchoredPosition = position;
        Measure();
    }

    /// <summary>Turns a point of the virtual screen into the object's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var m = Object.WorldMatrix;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    // A rectangle scaled to nothing has no inverse; the point then comes out as NaN and is outside.
    public bool Contains(Vector2 screenPoint) => Area.Contains(ToLocal(screenPoint));

    // A template is laid out before it has a parent.
    internal void FollowParent() => Follow(ParentArea);

    protected override void WhenCreated() => FollowParent();

    Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void Follow(Rect parent)
    {
        var shift = AnchorPoint(parent) - AnchorPoint(_laidOutIn);
        if (shift != Vector2.Zero)
            Object.LocalPosition += new Vector3(shift, 0);
        _laidOutIn = parent;
        Measure();
    }

    void Measure()
    {
        var size = AnchorSpan + _extraSize;
        var area = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (area == Area)
            return;

        Area = area;
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Get<UIRect>()?.Follow(area);
    }
}

public static class UIRectExtensions
{
    extension(SceneObject widget)
    {
        /// <summary>Where a UI object's pivot lies, measured from its anchors; it holds when the window changes shape.</summary>
        public Vector2 AnchoredPosition
        {
            get => widget.Require<UIRect>().AnchoredPosition;
            set => widget.Require<UIRect>().AnchoredPosition = value;
        }
    }
}
