/*
 * Works out columns, rows and the block they fill, then places the items row by row from the
 * block's top left corner.
 */
namespace Tarnwick.Engine;

/// <summary>Rows of equal cells, filled from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Zero means as many as the width holds.</summary>
    public int Columns { get; set; }

    protected override void Arrange(List<UIRect> items)
    {
        var step = CellSize + Spacing;
        // The last column needs no spacing after it: width 320, cells 100 and spacing 10 give
        // 330.01 / 110, so 3 columns.
        var fitting = (int)((Rect.Width - Padding.Total.X + Spacing.X + 0.01f) / step.X);
        // At least one, since an empty grid would otherwise divide by zero below.
        var columns = Math.Max(1, Math.Min(Columns > 0 ? Columns : fitting, items.Count));
        var rows = (items.Count + columns - 1) / columns;
        var block = Vector2.Max(step * new Vector2(columns, rows) - Spacing, Vector2.Zero);
        if (FitsContent)
            Rect.Height = block.Y + Padding.Total.Y;

        var corner = TopLeftOf(block);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Put(items[i], corner + step * new Vector2(i % columns, -(i / columns)));
        }
    }
}
