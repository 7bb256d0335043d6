namespace Tarnwick.Desktop;

/// <summary>Sends convex polygons, given in one graphic's own space, to the batch, cut down to the part that is filled.</summary>
sealed class Brush(QuadBatch batch)
{
    const int MostCorners = 8;
    const uint Plain = 0;

    Matrix4x4 _matrix;
    Vector4 _color;
    (HalfPlane First, HalfPlane Second)? _cut;
    uint _texture;
    int _slot;
    int _slotSending = -1;

    public void Start(in Matrix4x4 matrix, Color color)
    {
        _matrix = matrix;
        Restart(color);
    }

    /// <summary>Another colour on the same graphic, uncut.</summary>
    public void Restart(Color color)
    {
        (_color, _cut) = (Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One), null);
        Use(Plain);
    }

    public void Use(uint texture) => (_texture, _slotSending) = (texture, -1);

    public void Cut(HalfPlane first, HalfPlane second) => _cut = (first, second);

    /// <summary>Cuts to one convex part of the filled share of an area; false when there is no such part.</summary>
    public bool CutToFill(Rect area, FillMethod method, float amount, int part)
    {
        if (amount >= 1)
            return part == 0;

        if (method != FillMethod.Clockwise)
        {
            var edge = HalfPlane.Through(
                area.Min + area.Size * amount,
                method == FillMethod.LeftToRight ? -Vector2.UnitX : -Vector2.UnitY
            );
            Cut(edge, edge);
            return part == 0;
        }

        var (from, to) = (part * 0.5f, MathF.Min(amount, (part + 1) * 0.5f));
        Cut(HalfPlane.Through(area.Centre, Clockwise(from)), HalfPlane.Through(area.Centre, -Clockwise(to)));
        return from < amount;
    }

    /// <summary>Nudges the graphic so that this point of it falls on a pixel's corner, which keeps text sharp.</summary>
    public void SnapToPixels(Vector2 point)
    {
        var pixel = Vector2.Transform(point, _matrix);
        _matrix.Translation += new Vector3(Vector2.Round(pixel) - pixel, 0);
    }

    /// <param name="uv">With y up; the textures have their top row first.</param>
    public void Quad(Rect area, uint texture, Rect uv)
    {
        var (left, right, bottom, top) = (uv.X, uv.Max.X, 1 - uv.Y, 1 - uv.Max.Y);
        Use(texture);
        Polygon([
            new(area.Min, 1, new(left, bottom)),
            new(new(area.Max.X, area.Y), 1, new(right, bottom)),
            new(area.Max, 1, new(right, top)),
            new(new(area.X, area.Max.Y), 1, new(left, top)),
        ]);
    }

    public void Polygon(ReadOnlySpan<BrushPoint> corners)
    {
        if (_cut is not var (first, second))
        {
            Emit(corners);
            return;
        }

        Span<BrushPoint> once = stackalloc BrushPoint[MostCorners];
        Span<BrushPoint> twice = stackalloc BrushPoint[MostCorners];
        Emit(twice[..Keep(once[..Keep(corners, first, once)], second, twice)]);
    }

    // The way a clock's hand moves when it has made the given share of a turn.
    static Vector2 Clockwise(float turns) => new(MathF.Cos(turns * MathF.Tau), -MathF.Sin(turns * MathF.Tau));

    static int Keep(ReadOnlySpan<BrushPoint> corners, HalfPlane side, Span<BrushPoint> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count < MostCorners - 1; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var (depthA, depthB) = (side.DepthOf(a.Position), side.DepthOf(b.Position));
            if (depthA >= 0)
                kept[count++] = a;
            if (depthA * depthB < 0)
                kept[count++] = BrushPoint.Lerp(a, b, depthA / (depthA - depthB));
        }
        return count;
    }

    void Emit(ReadOnlySpan<BrushPoint> corners)
    {
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            Emit(corners[0]);
            Emit(corners[i]);
            Emit(corners[i + 1]);
            Emit(corners[Math.Min(i + 2, corners.Length - 1)]);
        }
    }

    void Emit(in BrushPoint point)
    {
        var color = (_color with { W = 1 }) * (_color.W * point.Alpha * byte.MaxValue) + new Vector4(0.5f);
        var position = Vector3.Transform(new Vector3(point.Position, 0), _matrix);
        uint paint = (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | (uint)color.W << 24;
        // Each draw that is sent gives its slots up, so the texture is looked up again in the next.
        if (_slotSending != batch.Sendings)
            (_slot, _slotSending) = (batch.SlotOf(_texture), batch.Sendings);
        batch.Add(position, paint, point.UV, _slot);
    }
}
