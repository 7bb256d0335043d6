namespace Tarnwick.Desktop;

/// <summary>
/// The few solid rects that hide most of a view, and the test for what lies wholly behind one of them. A software
/// renderer spends as long on a hidden triangle as on a seen one, and a house hides a good deal of the world.
/// </summary>
sealed class Occlusion
{
    const int MostInUse = 4;
    const int SidesOfShadow = 5;

    // Kept clear of every edge, for the rounding of the renderer and the unevenness of the logs.
    const float EdgeMargin = 0.05f;

    readonly List<SolidRect> _rects = [];
    readonly Plane[] _shadows = new Plane[MostInUse * SidesOfShadow];
    readonly float[] _sizes = new float[MostInUse];

    // A fresh start of the game begins the count again, with a list of its own.
    (List<Occluder>? Occluders, int Changes) _joined;
    int _inUse;

    /// <summary>Chooses the rects for a view from this eye; none for a view without perspective.</summary>
    public Occlusion Face(in SceneView view)
    {
        if (_joined != (Visuals.Occluders, Occluder.Changes))
        {
            SolidRects.Join(Visuals.Occluders, _rects);
            _joined = (Visuals.Occluders, Occluder.Changes);
        }
        _inUse = 0;
        if (view.OrthographicSize is not null)
            return this;
        // The near clip cuts away a wall that the eye stands almost against, most of all at the corners of the view.
        float clipReach =
            view.NearClip * MathF.Sqrt(1 + view.HalfHeight * view.HalfHeight * (1 + view.Aspect * view.Aspect));
        foreach (var rect in _rects)
            Consider(rect, view.Position, clipReach);
        return this;
    }

    public bool Hides(in BoundingSphere sphere)
    {
        for (int rect = 0; rect < _inUse; rect++)
            if (IsInShadow(_shadows.AsSpan(rect * SidesOfShadow, SidesOfShadow), sphere))
                return true;
        return false;
    }

    static bool IsInShadow(ReadOnlySpan<Plane> sides, in BoundingSphere sphere)
    {
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, sphere.Centre) < sphere.Radius)
                return false;
        return true;
    }

    void Consider(in SolidRect rect, Vector3 eye, float clipReach)
    {
        float height = Vector3.Dot(rect.Normal, eye) - rect.Offset;
        float clearance = MathF.Abs(height) - rect.HalfThickness;
        if (clearance <= clipReach)
            return;
        var (low, high) = Seen(rect, new(Vector3.Dot(rect.Across, eye), Vector3.Dot(rect.Upward, eye)), clearance);
        if (low.X >= high.X || low.Y >= high.Y)
            return;
        var middle = rect.At((low.X + high.X) / 2, (low.Y + high.Y) / 2);
        float distance = Vector3.Distance(middle, eye);
        // Roughly the share of the view that it fills.
        float size = (high.X - low.X) * (high.Y - low.Y) * MathF.Abs(height) / (distance * distance * distance);
        if (_inUse == MostInUse && size <= _sizes[MostInUse - 1])
            return;
        int slot = _inUse < MostInUse ? _inUse++ : MostInUse - 1;
        while (slot > 0 && _sizes[slot - 1] < size)
        {
            _sizes[slot] = _sizes[slot - 1];
            _shadows.AsSpan((slot - 1) * SidesOfShadow, SidesOfShadow).CopyTo(_shadows.AsSpan(slot * SidesOfShadow));
            slot--;
        }
        _sizes[slot] = size;
        Enclose(_shadows.AsSpan(slot * SidesOfShadow, SidesOfShadow), rect, low, high, eye, height, middle);
    }

    // Where a row of panels ends, the logs may be open, and a glancing line can run in at the end, along the inside and
    // out at the back. Drawn in from that end until every line through the rect meets the wall's face first.
    static (Vector2 Low, Vector2 High) Seen(in SolidRect rect, Vector2 eye, float clearance)
    {
        float glance = rect.HalfThickness / clearance;
        return (
            new(rect.Low.X + EdgeMargin + glance * MathF.Max(rect.Low.X - eye.X, 0), rect.Low.Y + EdgeMargin),
            new(rect.High.X - EdgeMargin - glance * MathF.Max(eye.X - rect.High.X, 0), rect.High.Y - EdgeMargin)
        );
    }

    static void Enclose(
        Span<Plane> sides,
        in SolidRect rect,
        Vector2 low,
        Vector2 high,
        Vector3 eye,
        float height,
        Vector3 middle
    )
    {
        sides[0] = height > 0 ? new Plane(-rect.Normal, rect.Offset) : new Plane(rect.Normal, -rect.Offset);
        Vector3 a = rect.At(low.X, low.Y),
            b = rect.At(high.X, low.Y),
            c = rect.At(high.X, high.Y),
            d = rect.At(low.X, high.Y);
        sides[1] = Through(eye, a, b, middle);
        sides[2] = Through(eye, b, c, middle);
        sides[3] = Through(eye, c, d, middle);
        sides[4] = Through(eye, d, a, middle);
    }

    // The plane through the eye and one edge, facing the middle of the rect.
    static Plane Through(Vector3 eye, Vector3 from, Vector3 to, Vector3 middle)
    {
        var normal = Vector3.Normalize(Vector3.Cross(from - eye, to - eye));
        if (Vector3.Dot(normal, middle - eye) < 0)
            normal = -normal;
        return new Plane(normal, -Vector3.Dot(normal, eye));
    }
}
