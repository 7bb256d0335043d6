/*
 * Describes how a recipe's card is put together, and lends other screens Frame, the outline they
 * draw round tabs, buttons and notes. Build runs for a card made from Template and stores the
 * widgets in a ConstructionReceipt, leaving names, counts and costs blank because no recipe is
 * known yet.
 */
namespace Tarnwick.Content;

/// <summary>The card of one recipe on the building screen.</summary>
static class RecipeCard
{
    const float Width = 290;
    const float Height = 192;
    public const int CostLines = 3;

    public static readonly Template Template = new("Recipe card", Build);

    /// <summary>A coloured line round a widget.</summary>
    public static Image Frame(this SceneObject widget, Color color)
    {
        var frame = widget.Shape("Frame", color).Fill();
        frame.LineWidth = 3;
        return frame;
    }

    static void Build(SceneObject root)
    {
        root.Add<UIRect>();
        var card = root.Sized(Width, Height).Add<ConstructionReceipt>();
        // The root is itself the card's background and its button, so a click anywhere on the card
        // reaches CraftButtonClick.
        root.AsButton(root.Add(new Image { Color = Theme.Raised, CornerRadius = Theme.Radius }), card.CraftButtonClick);
        card._notEnoughGlow = root.Frame(Theme.Danger.WithAlpha(0.55f));
        card._itemIcon = root.Picture("Picture", size: 136).At(Anchor.BottomLeft, 12, 8);
        card._itemName = root.Text("Name", Theme.SmallSize, align: Anchor.Left)
            .Bold()
            .At(Anchor.TopLeft, 14, -4, 160, 46);
        card._inStockCount = root.Text("Count", Theme.SmallSize, align: Anchor.Right)
            .At(Anchor.TopRight, -12, -12, 104, 30);
        (card._defaultColor, card._buyedColor) = (Theme.MutedInk, Theme.Good);
        // Three lines of 48 with a gap of -4 take 144 - 8 = 136, which fits the height of 140. A
        // larger CostLines would not.
        card._requirements = root.Column("Cost", gap: -4).At(Anchor.BottomRight, -12, 4, 120, 140);
        card._resourceItems =
        [
            .. Enumerable.Range(0, CostLines).Select(_ => InventoryScreens.ResourceCell(card._requirements)),
        ];
        foreach (var line in card._resourceItems)
            line.Object.Sized(120, 48);
        card._choosenOutline = root.Frame(Theme.Accent);
        card._buyButton = root.Button(null, kind: ButtonKind.Primary, icon: "gift")
            .At(Anchor.Centre, 0, -210, 220, 60)
            .Hidden();
        card._buyButtonText = card._buyButton.Caption();
    }
}
