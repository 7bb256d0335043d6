/*
 * Holds the building blocks that several sales screens use: a row of goods, an item tooltip, a lit
 * picture, a congratulation window and a take button. Most are extension methods that draw under
 * the object they are called on and return the piece the caller has to keep.
 */
namespace Tarnwick.Content;

/// <summary>The pieces that the shop, the kits and the offers have in common.</summary>
static class GoodsWidgets
{
    /// <summary>
    /// Draws the given number of cells and wraps them in a GoodsGrid on the row itself. With a null
    /// onClick the cells are for display only; otherwise a click reports the cell's index, from 0.
    /// </summary>
    public static GoodsGrid GoodsRow(this SceneObject parent, int cells, float cellSize, Action<int>? onClick)
    {
        var row = parent.Row("Goods", gap: 8);
        return row.Add(new GoodsGrid { _cells = [.. Enumerable.Range(0, cells).Select(Cell)] });

        SceneObject Cell(int index)
        {
            var cell = row.ItemCell($"Cell {index}", cellSize);
            if (onClick != null)
                cell.AsButton(() => onClick(index));
            return cell.Object;
        }
    }

    /// <summary>
    /// Puts the component on the canvas object and hides only the panel, so the component's own
    /// object stays shown while there is nothing to display.
    /// </summary>
    public static ItemInfoPopUp ItemInfo(this SceneObject parent)
    {
        var root = parent.Canvas("Item info", SortOrders.Tooltip).Object;
        var panel = root.Panel("Panel", Theme.Raised).Sized(560, 210).Hidden();
        // Lets the pointer through, so the panel doesn't take it from the item lying under it.
        panel.Require<Image>().CatchesPointer = false;
        return root.Add(
            new ItemInfoPopUp
            {
                _itemInfoPanel = panel,
                _itemInfoCountText = panel.Text("Caption", 19, Theme.MutedInk).At(Anchor.BottomLeft, 12, 44, 140, 26),
                _itemInfoIcon = panel.Picture("Icon", size: 116).At(Anchor.TopLeft, 24, -18),
                _itemInfoCount = panel.Text("Count").Bold().At(Anchor.BottomLeft, 12, 12, 140, 34),
                _itemInfoHeader = panel
                    .Text("Name", color: Theme.Accent, align: Anchor.Left)
                    .Bold()
                    .At(Anchor.TopRight, -20, -16, 376, 40),
                _itemInfoDescription = panel
                    .Text("Description", Theme.SmallSize, align: Anchor.TopLeft)
                    .Fill(164, 62, 20, 14),
            }
        );
    }

    /// <summary>A picture on a pool of light.</summary>
    public static Image Showpiece(this SceneObject parent, float size, Picture? picture = null)
    {
        // The glow scales with the picture: a size of 320 gives a core of 96 and a softness of
        // 134.4. The picture is returned, not the box, so that a caller can tint it.
        var image = parent.Box("Showpiece").Sized(size, size);
        image.Glow(Theme.Frost.WithAlpha(0.2f), softness: size * 0.42f).Sized(size * 0.3f, size * 0.3f);
        return image.Picture("Picture", picture, size);
    }

    /// <summary>Adds the congratulation to the object of its owner, drawn on the given canvas.</summary>
    public static void AddCongratulation(SceneObject owner, SceneObject canvas)
    {
        // Owner and canvas may be the same object, as they are for the offers. The component goes
        // to the owner, while everything visible is drawn under the canvas.
        var frame = canvas.Box("Congratulation").Window(760, 520, "Shop_Congratulations");
        var window = owner.Add(frame.For(new BuyInformationUI()));
        frame.Body.Icon("gift", 104, Theme.Accent).At(Anchor.Top, 0, -8);
        // The icon ends 112 below the top, so the text starts at 124, and the 84 at the bottom are
        // for the open button.
        window._descriptionText = frame.Body.Text("Description").Fill(0, 124, 0, 84);
        window._openButtonText = frame
            .Body.Button(null, window.OnOpenClick, ButtonKind.Primary)
            .At(Anchor.Bottom, 0, 0, 480)
            .WithKey(Control.Confirm)
            .Caption();
        frame.CloseButton(window.OnCloseOfferClick);
    }

    /// <summary>
    /// Gives the offers one take button, answering to the confirm key, and leaves the action to the
    /// caller.
    /// </summary>
    public static Button TakeButton(this WindowFrame frame, Action onClick) =>
        frame
            .Body.Button("Offer_Take", onClick, ButtonKind.Primary, "gift")
            .At(Anchor.Bottom, 0, 0, 440, 76)
            .WithKey(Control.Confirm);
}
