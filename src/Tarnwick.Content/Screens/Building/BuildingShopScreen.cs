/*
 * Builds the window that offers building kits, with one card for each entry of
 * ConstructionRecipes.Offers and a note that is shown over the window after a kit is taken. AddTo
 * creates the ConstructionShop, then the window, and gives it the cards that AddOffer makes. Each
 * card carries a ConstructionOffer with its config, its widgets and a fixed grid of cells from
 * AddCell. A click on a cell goes to its offer by number.
 */
namespace Tarnwick.Content;

/// <summary>The window of building kits.</summary>
static class BuildingShopScreen
{
    const int Columns = 4;
    /// <summary>
    /// Every card gets this many cells, whatever its kit holds, so a kit with more kinds of piece
    /// would have no cell for the rest.
    /// </summary>
    public const int Cells = 8;
    const float CellSize = 96;
    /// <summary>
    /// Cells of 96 stand 10 apart. Four of them take 3 * 106 + 96 = 414, which leaves 25 on either
    /// side of a card 464 wide.
    /// </summary>
    const float CellStep = 106;

    public static ConstructionShop AddTo(SceneObject root)
    {
        var shop = root.Add<ConstructionShop>();
        var container = shop._container = root.Canvas("Building shop", SortOrders.Shop).Object.Hidden();
        var frame = container.Window(1520, 960, "Construction_Shop_Header");
        // The window is switched on inside a container that starts hidden, so showing the
        // container is enough to show it all.
        frame.Background.Enabled = true;
        frame.Panel.SetActive(true);
        frame.CloseButton(shop.OnCloseButtonClick);
        frame.Body.Label("Construction_Shop_Description", color: Theme.MutedInk).AcrossTop(-12, 40);
        // Three cards of 464 with two gaps of 24 take 1440 of the window's 1520, so a fourth would
        // not fit at this size.
        var row = frame.Body.Row("Offers", gap: 24).Fill(0, 44, 0, 0);
        shop._offers = [.. ConstructionRecipes.Offers.Select(offer => AddOffer(row, offer))];

        var note = shop._buyInfoPanel = frame
            .Panel.Panel("Congratulation", Theme.Raised)
            .At(Anchor.Top, 0, -16, 900, 136)
            .Hidden();
        note.Frame(Theme.Accent).CornerRadius = Theme.PanelRadius;
        shop._buyInfoPanelHeader = note.Text("Header", Theme.HeadingSize, Theme.Accent).Bold().AcrossTop(14, 50);
        shop._buyInfoPanelText = note.Text("Text").AcrossBottom(16, 54, 24);
        return shop;
    }

    static ConstructionOffer AddOffer(SceneObject row, ConstructionOfferConfig config)
    {
        var card = row.Shape(config.LocalName, Theme.Well, Theme.PanelRadius).Sized(464, 756).Object;
        var offer = card.Add(
            new ConstructionOffer
            {
                _config = config,
                _icon = card.Picture("Picture", size: 270).At(Anchor.Top, 0, -4),
                _header = card.Text("Name", Theme.HeadingSize).Bold().AcrossTop(272, 46, 20),
                _description = card.Text("Description", Theme.SmallSize, Theme.MutedInk).AcrossTop(318, 62, 24),
                _includes = card.Text("Includes", Theme.SmallSize, Theme.Accent, Anchor.Left).AcrossTop(392, 34, 26),
                _buyButton = card.Button("Construction_Shop_Take", kind: ButtonKind.Primary)
                    .AcrossBottom(24, Theme.ButtonHeight, 24),
            }
        );
        // ToArray matters: the three arrays below each go through the cells, and a lazy sequence
        // would create a new set for each of them.
        var cells = Enumerable.Range(0, Cells).Select(number => AddCell(card, offer, number)).ToArray();
        offer._items = [.. cells.Select(cell => cell.Object)];
        offer._icons = [.. cells.Select(cell => cell.Icon)];
        offer._counters = [.. cells.Select(cell => cell.Count)];

        // One label serves all cells of the card and stays hidden until a piece's name is wanted.
        offer._infoPanel = card.Shape("Piece name", Theme.Ink).Sized(230, 44).Object.Hidden();
        offer._infoText = offer._infoPanel.Text("Text", Theme.SmallSize, Theme.InkOnAccent).Fill(6);
        return offer;
    }

    static ItemCell AddCell(SceneObject card, ConstructionOffer offer, int number)
    {
        var cell = card.ItemCell("Piece", CellSize);
        // The whole-number division gives the row and the remainder the column: cell 5 is in row
        // 1, column 1, at x 25 + 106 = 131 and y -432 - 106 = -538.
        cell.Object.At(Anchor.TopLeft, 25 + number % Columns * CellStep, -432 - number / Columns * CellStep)
            .AsButton(cell.Back, () => offer.OnItemInfoClick(number));
        cell.Back.Color = Theme.Raised;
        // Up and to the left, since a white count is lost on white trim.
        cell.Icon.Object.Fill(4, 4, 24, 24);
        return cell;
    }
}
