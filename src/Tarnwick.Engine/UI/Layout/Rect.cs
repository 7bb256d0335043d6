/*
 * Provides the rectangle arithmetic for layout and hit tests, with Y pointing up.
 */
namespace Tarnwick.Engine;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The right and top edges are outside, so a point on the border of two adjoining rectangles
    /// belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>
    /// Without overlap the size turns negative, as 0 to 10 against 15 to 20 gives width -5, which
    /// IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
