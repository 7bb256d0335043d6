/*
 * Holds the four margins of a layout; Y points up, so Bottom moves Min and Top moves Max.
 */
namespace Tarnwick.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Rect Inside(Rect area) =>
        Rect.Between(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}
