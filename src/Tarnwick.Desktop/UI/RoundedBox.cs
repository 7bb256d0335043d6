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
        var middle = reach * (pixelsPerUnit / corner.Extent);
        foreach (var quarter in Quarters)
        {
            var tip = area.Centre + quarter * reach;
            brush.Polygon([
                At(tip),
                At(new(area.Centre.X, tip.Y), middle with { Y = 0 }),
                At(area.Centre, middle),
                At(new(tip.X, area.Centre.Y), middle with { X = 0 }),
            ]);
        }
    }

    BrushPoint At(Vector2 point, Vector2 uv = default)
    {
        var share = Vector2.Clamp((point - area.Min) / area.Size, Vector2.Zero, Vector2.One);
        var alpha = float.Lerp(EdgeAlphas.X, EdgeAlphas.Z, share.X) * float.Lerp(EdgeAlphas.W, EdgeAlphas.Y, share.Y);
        return new BrushPoint(point, alpha, uv);
    }
}
