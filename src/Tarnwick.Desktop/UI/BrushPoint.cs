/*
 * Blends position, alpha and texture coordinates together, so a corner made by a cut matches its
 * edge.
 */
namespace Tarnwick.Desktop;

readonly record struct BrushPoint(Vector2 Position, float Alpha = 1, Vector2 UV = default)
{
    public static BrushPoint Lerp(in BrushPoint a, in BrushPoint b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), float.Lerp(a.Alpha, b.Alpha, t), Vector2.Lerp(a.UV, b.UV, t));
}
