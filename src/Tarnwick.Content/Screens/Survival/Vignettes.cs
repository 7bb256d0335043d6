namespace Tarnwick.Content;

/// <summary>Pictures that close in on the view from its edges.</summary>
static class Vignettes
{
    public static readonly Picture Frost = Picture.Painted(960, 540, PaintFrost);
    public static readonly Picture Pain = Picture.Painted(
        320,
        180,
        at => Color.Hex(0x8E1414, Maths.SmoothStep(0.55f, 1.25f, Outwardness(at) + 0.08f * Noise.Layered(at * 7, 2, 1)))
    );
    public static readonly Picture Shade = Picture.Painted(
        160,
        90,
        at => Color.Hex(0x060A14, Maths.SmoothStep(0.5f, 1.3f, Outwardness(at)))
    );

    /// <summary>0 in the middle, 1 at the middle of each edge, and more in the corners.</summary>
    static float Outwardness(Vector2 at)
    {
        var away = Vector2.Abs(at * 2 - Vector2.One);
        return MathF.Cbrt(away.X * away.X * away.X + away.Y * away.Y * away.Y);
    }

    // Facets of ice, each as thick as its own distance from the middle allows, with bright seams between them.
    static Color PaintFrost(Vector2 at)
    {
        const float ClearWithin = 0.55f;
        var outwardness = Outwardness(at);
        var ice = Color.Hex(0x8FBDEB);
        if (outwardness < ClearWithin)
            return ice.WithAlpha(0);

        var (facet, seam) = Facet(at * new Vector2(30, 17));
        var thickness = Maths.SmoothStep(0.68f, 1.12f, outwardness + 0.2f * (facet - 0.5f));
        var bloom = Maths.SmoothStep(ClearWithin, 1.2f, outwardness);
        var glint = 1 - Maths.Clamp01(seam * 14);
        return Color
            .Lerp(ice, Color.White, glint + facet * 0.7f)
            .WithAlpha(Maths.Clamp01(0.35f * bloom + thickness * (0.6f + 0.4f * glint)));
    }

    /// <summary>A number from 0 to 1 for the facet under the point, and the distance to its nearest seam.</summary>
    static (float Facet, float Seam) Facet(Vector2 point)
    {
        var (nearest, second, facet) = (float.MaxValue, float.MaxValue, 0f);
        for (var x = (int)point.X - 1; x <= (int)point.X + 1; x++)
        for (var y = (int)point.Y - 1; y <= (int)point.Y + 1; y++)
        {
            var distance = Vector2.Distance(point, new(x + Hash(x, y), y + Hash(y + 57, x)));
            second = Math.Min(second, Math.Max(nearest, distance));
            if (distance < nearest)
                (nearest, facet) = (distance, Hash(x + 91, y));
        }

        return (facet, second - nearest);
    }

    static float Hash(int x, int y) => MathF.Abs(MathF.Sin(x * 12.9898f + y * 78.233f) * 43758.547f) % 1;
}
