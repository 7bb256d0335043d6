namespace Tarnwick.Desktop;

/// <summary>A rectangle with round corners, drawn as bands between its contours.</summary>
/// <param name="pixel">The width of one pixel, over which the edges fade.</param>
readonly struct RoundedBox(Rect area, float cornerRadius, float pixel)
{
    const int SoftBands = 5;

    readonly float _radius = MathF.Min(cornerRadius, MathF.Min(area.Width, area.Height) / 2);

    public Vector4 EdgeAlphas { get; init; } = Vector4.One;

    public void Fill(Brush brush, float softness)
    {
        if (_radius == 0 && softness == 0)
        {
            brush.Polygon([
                At(area.Min, 1),
                At(new(area.Max.X, area.Y), 1),
                At(area.Max, 1),
                At(new(area.X, area.Max.Y), 1),
            ]);
            return;
        }

        var steps = StepsPerCorner(softness);
        var edge = softness > 0 ? 0 : -pixel / 2;
        var (middle, last) = (At(area.Centre, 1), At(Contour(0, steps, edge), 1));
        for (var i = 0; i < 4 * (steps + 1); i += 2)
        {
            var next = At(Contour(i + 2, steps, edge), 1);
            brush.Polygon([middle, last, At(Contour(i + 1, steps, edge), 1), next]);
            last = next;
        }

        if (softness == 0)
            Band(brush, steps, (edge, 1), (-edge, 0));
        for (var band = 0; softness > 0 && band < SoftBands; band++)
            Band(brush, steps, Softened(band, softness), Softened(band + 1, softness));
    }

    public void Stroke(Brush brush, float width)
    {
        var (steps, half) = (StepsPerCorner(0), pixel / 2);
        width = MathF.Max(width, pixel);
        Band(brush, steps, (-width - half, 0), (-width + half, 1));
        if (width > pixel)
            Band(brush, steps, (-width + half, 1), (-half, 1));
        Band(brush, steps, (-half, 1), (half, 0));
    }

    static (float, float) Softened(int band, float softness)
    {
        var share = band / (float)SoftBands;
        return (share * softness, 1 - share * share * (3 - 2 * share));
    }

    int StepsPerCorner(float softness) => Math.Clamp((int)(MathF.Sqrt((_radius + softness) / pixel) * 1.05f), 2, 24);

    void Band(Brush brush, int steps, (float Offset, float Alpha) inner, (float Offset, float Alpha) outer)
    {
        var (a, b) = (
            At(Contour(0, steps, inner.Offset), inner.Alpha),
            At(Contour(0, steps, outer.Offset), outer.Alpha)
        );
        for (var i = 1; i <= 4 * (steps + 1); i++)
        {
            var (c, d) = (
                At(Contour(i, steps, outer.Offset), outer.Alpha),
                At(Contour(i, steps, inner.Offset), inner.Alpha)
            );
            brush.Polygon([a, b, c, d]);
            (a, b) = (d, c);
        }
    }

    // Points run anticlockwise from the right edge, the given offset outside the box.
    Vector2 Contour(int index, int steps, float offset)
    {
        var corner = index / (steps + 1) % 4;
        var (sin, cos) = MathF.SinCos((corner + index % (steps + 1) / (float)steps) * MathF.PI / 2);
        var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
        var radius = MathF.Max(_radius + offset, 0);
        return area.Centre + side * (area.Size / 2 + new Vector2(offset - radius)) + new Vector2(cos, sin) * radius;
    }

    BrushPoint At(Vector2 point, float alpha)
    {
        var share = Vector2.Clamp((point - area.Min) / area.Size, Vector2.Zero, Vector2.One);
        return new BrushPoint(
            point,
            alpha * float.Lerp(EdgeAlphas.X, EdgeAlphas.Z, share.X) * float.Lerp(EdgeAlphas.W, EdgeAlphas.Y, share.Y)
        );
    }
}
