/*
 * Builds the small widgets of the inventory screen: resource cells, item cells, icon tabs and rows
 * of food values. Each builder adds children to the object it is given. The cell and food builders
 * then attach a view component whose fields point at those children and return it, while IconTabs
 * returns arrays of plates and captions. Nothing is kept here between calls, so whatever changes
 * later is written through the returned references.
 */
namespace Tarnwick.Content;

/// <summary>Widgets that several parts of the inventory screen share, and some other screens too.</summary>
static class InventoryScreens
{
    public const float Inset = 20;
    public const float TabHeight = 84;

    /// <summary>
    /// The same colour as the DisabledColor that Kit.Tab sets, so change both together if the two
    /// sorts of tab are to match.
    /// </summary>
    public static readonly Color ChosenTab = Color.Hex(0x9A6A24);

    /// <summary>Light enough for coal and gunmetal to stand out.</summary>
    public static readonly Color CellColor = Color.Hex(0x2F3D51);

    /// <summary>An ingredient's picture and count.</summary>
    public static ReceiptResourceItem ResourceCell(SceneObject parent) => AsResourceCell(parent.Box("Resource"));

    /// <summary>
    /// Turns an existing object into a resource cell and resizes it to 100 by 48. The icon takes 44
    /// on the left and the count starts at 48, which leaves it 52 units on one line.
    /// </summary>
    public static ReceiptResourceItem AsResourceCell(SceneObject cell)
    {
        cell.Sized(100, 48);
        var counter = cell.Text("Count", Theme.SmallSize, align: Anchor.Left).Bold().Fill(48, 0, 0, 0);
        counter.Wraps = false;
        return cell.Add(
            new ReceiptResourceItem
            {
                _resourceIcon = cell.Picture("Icon", size: 44).At(Anchor.Left),
                _resourceCounter = counter,
                _enoughResourceColor = Theme.Ink,
                _notEnoughResourceColor = Theme.Danger,
            }
        );
    }

    /// <summary>An item cell, whose parts keep their share of it when a grid resizes it.</summary>
    public static InventoryCell Cell(
        this SceneObject parent,
        string name,
        float size,
        float countSize = 24,
        string? placeholderIcon = null
    )
    {
        // Later children are drawn over earlier ones, so the picture covers the highlight and the
        // count covers the picture. Frame, highlight, picture and bar start hidden.
        var back = parent.Panel(name, CellColor, 12).Sized(size, size);
        var frame = back.Shape("Frame", Theme.Accent, 12).Hidden();
        frame.LineWidth = size / 36;
        var highlight = back.Shape("Highlight", Color.Lerp(CellColor, Theme.Good, 0.4f), 12).Hidden();
        // Both spans are 0.78 of the cell, so the picture area stays square in a square cell. It
        // begins at 0.13 from the bottom, just above the condition bar, which ends at 0.115.
        var icon = back.Picture("Icon").Spanning(new(0.11f, 0.13f), new(0.89f, 0.91f)).Hidden();
        var count = back.Text("Count", countSize, align: Anchor.BottomRight)
            .Bold()
            .Shadowed()
            .Fill(6, 4, size * 0.08f, size * 0.03f);
        var bar = back.Shape("Condition", Theme.Good, Kit.Round)
            .Spanning(new(0.12f, 0.07f), new(0.88f, 0.115f))
            .Hidden();
        // _placeholder stays null when no icon name is given, so code that uses it must allow for
        // that. When there is one, it starts visible.
        return back.Add(
            new InventoryCell
            {
                Target = back.Require<Image>(),
                _frame = frame.Object,
                _highlight = highlight.Object,
                _icon = icon,
                _count = count,
                _conditionBar = bar,
                _placeholder =
                    placeholderIcon == null ? null : back.Icon(placeholderIcon, size * 0.48f, Theme.MutedInk).Object,
            }
        );
    }

    /// <summary>A row of equally wide tabs, each an icon over a caption. The game tints the plates and fills the captions.</summary>
    public static (Image[] Plates, Text[] Captions) IconTabs(
        this SceneObject row,
        Action<int> choose,
        params string[] icons
    )
    {
        const float Gap = 6;
        // Adding one gap before dividing makes up for the last tab, which has none after it. A row
        // 600 wide with 4 icons gives 606 / 4 - 6 = 145.5, and 4 tabs plus 3 gaps fill 600 again.
        // The row must have its width before this call, because the tabs are placed at fixed
        // offsets.
        var width = (row.Require<UIRect>().Width + Gap) / icons.Length - Gap;
        var (plates, captions) = (new Image[icons.Length], new Text[icons.Length]);
        // Each pass has its own i, so every click handler passes the index of its own tab, which
        // is also its index in both arrays.
        foreach (var (i, icon) in icons.Index())
        {
            var plate = row.Panel(icon, Theme.Raised, Theme.Radius)
                .At(Anchor.Left, i * (width + Gap), 0, width, TabHeight);
            plate.Icon(icon, 32).At(Anchor.Top, 0, -11);
            captions[i] = plate.Text("Caption", 18).AcrossBottom(4, 36, inset: 4);
            plates[i] = plate.Require<Image>();
            plate.AsButton(plates[i], () => choose(i));
        }
        return (plates, captions);
    }

    /// <summary>
    /// The groups get a size but no position, so the row needs a layout that sets them side by side
    /// in the order of the Value calls below.
    /// </summary>
    public static FoodValuesView FoodValues(this SceneObject row, float width, float textSize, bool onlyGains)
    {
        (SceneObject, Text) Value(string icon, Color tint)
        {
            // The icon is textSize + 4 wide and the text starts 6 after it. With a text size of 28
            // and a width of 128, the text starts at 38 and has 90 units.
            var group = row.Box(icon).Sized(width, 44);
            group.Icon(icon, textSize + 4, tint).At(Anchor.Left);
            return (group, group.Text("Value", textSize, align: Anchor.Left).Bold().Fill(textSize + 10, 0, 0, 0));
        }

        var view = new FoodValuesView
        {
            _positiveColor = Theme.Ink,
            _zeroColor = Theme.MutedInk,
            _showsOnlyGains = onlyGains,
        };
        (view._healthInfoGroup, view._healthText) = Value("heart", Theme.Danger);
        (view._temperatureInfoGroup, view._temperatureText) = Value("flame", Theme.Accent);
        (view._hungerInfoGroup, view._hungerText) = Value("food", Theme.Good);
        (view._thirstInfoGroup, view._thirstText) = Value("drop", Theme.Frost);
        (view._energyInfoGroup, view._energyText) = Value("bolt", Palette.Yellow);
        return row.Add(view);
    }

    /// <summary>
    /// Ties the image's edges to fractions of its parent, with no fixed offset or size, so it
    /// follows the parent when that is resized. It replaces the size that Picture has set.
    /// </summary>
    static Image Spanning(this Image image, Vector2 from, Vector2 to)
    {
        image.Rect.Place(from, to, Anchor.Centre, default, default);
        return image;
    }
}
