namespace Tarnwick.Desktop;

/// <summary>A rectangle with round corners, drawn as a sliced image: one painted corner, mirrored into the four quarters.</summary>
readonly struct RoundedBox(Rect area, float cornerRadius, float pixelsPerUnit, CornerTextures corners)
{
    static readonly Vector2[] Quarters = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    readonly float _radius = MathF.Min(cornerRadius, MathF.Min(area.Width, area.Height) / 2);

    public Vector4 EdgeAlphas { get; init; } = Vector4.One;

    public void Fill(Brush brush, float softness)
    {
        if (_radius == 0 && softness == 0)
            brush.Polygon([At(area.Min), At(new(area.Max.X, area.Y)), At(area.Max), At(new(area.X, area.Max.Y))]);
        else
            Draw(brush, new Corner(InPixels(_radius), 0, InPixels(softness)));
    }

    public void Stroke(Brush brush, float width) =>
        Draw(brush, new Corner(InPixels(_radius), MathF.Max(InPixels(width), 1), 0));

    // To the quarter, so that a box which changes size needs few pictures.
    float InPixels(float units) => MathF.Floor(units * pixelsPerUnit * 4) / 4;

    void Draw(Brush brush, Corner corner)
    {
        brush.Use(corners.Get(corner).Id);
        var reach = area.Size / 2 + new Vector2(corner.Margin / pixelsPerUnit);
        var extent = corner.PaintedExtent / pixelsPerUnit;
        // Even clear pixels cost their blending, so a frame leaves out its middle, and the clear inside of its bends.
        var line = corner.LineReach / pixelsPerUnit;
        var isHollow = corner.LineWidth > 0 && reach.X > line && reach.Y > line;
        foreach (var quarter in Quarters)
        {
            var tip = area.Centre + quarter * reach;
            Patch(brush, tip, -quarter, extent, Rect.Between(Vector2.Zero, isHollow ? reach with { Y = line } : reach));
            if (isHollow)
                Patch(brush, tip, -quarter, extent, Rect.Between(new(0, line), reach with { X = line }));
        }
    }

    // The part is measured inwards from the tip of a quarter.
    void Patch(Brush brush, Vector2 tip, Vector2 inwards, float extent, Rect part)
    {
        ReadOnlySpan<Vector2> depths = [part.Min, new(part.Max.X, part.Y), part.Max, new(part.X, part.Max.Y)];
        Span<BrushPoint> points = stackalloc BrushPoint[depths.Length];
        for (var i = 0; i < depths.Length; i++)
            points[i] = At(tip + inwards * depths[i], depths[i] / extent);
        brush.Polygon(points);
    }

    BrushPoint At(Vector2 point, Vector2 uv = default)
    {
        var share = Vector2.Clamp((point - area.Min) / area.Size, Vector2.Zero, Vector2.One);
        var alpha = float.Lerp(EdgeAlphas.X, EdgeAlphas.Z, share.X) * float.Lerp(EdgeAlphas.W, EdgeAlphas.Y, share.Y);
        return new BrushPoint(point, alpha, uv);
    }
}
