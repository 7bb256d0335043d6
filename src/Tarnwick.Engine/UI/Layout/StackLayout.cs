/*
 * Sums the items' lengths along one axis, fits the rectangle if asked, then places the items one
 * after another.
 */
namespace Tarnwick.Engine;

/// <summary>A column or a row of children, each keeping its own size.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsHorizontal { get; init; }
    public float Spacing { get; init; }

    protected override void Arrange(List<UIRect> items)
    {
        var along = IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        var length = along * Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            length += item.Size * along;

        // Must come before TopLeftOf, which reads the resized area.
        if (FitsContent)
            Rect.Size = Rect.Size * across + length + Padding.Total * along;

        var travelled = Vector2.Zero;
        foreach (var item in items)
        {
            Put(item, TopLeftOf(length + item.Size * across) + travelled);
            // A column runs downward: an item 30 high with Spacing 5 moves the next by -35.
            travelled += (item.Size + new Vector2(Spacing)) * along * new Vector2(1, -1);
        }
    }
}
