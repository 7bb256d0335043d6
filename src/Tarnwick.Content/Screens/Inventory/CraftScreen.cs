/*
 * Fills the panel it is given with category tabs, a scrolling recipe list, a pointing finger for
 * the lesson and an info bubble, and returns the CraftWindow that runs them. The window receives
 * the recipes and the Row template, and the rows come from BuildRow. Each row in turn is handed
 * the Ingredient template for its needs. Buttons are bound to methods of CraftWindow or
 * ReceiptPanel, so those components are created before the controls that call them.
 */
using static Tarnwick.Content.InventoryScreens;

namespace Tarnwick.Content;

/// <summary>The craft panel and its recipe rows.</summary>
static class CraftScreen
{
    const float RowWidth = 460;
    const float RowGap = 10;
    /// <summary>
    /// The item cell starts at 12 and is 100 wide, so texts begin 12 clear of it.
    /// </summary>
    const float TextLeft = 124;

    /// <summary>
    /// Keep this above Row: static fields are initialised in the order they are written, and
    /// BuildRow reads this one.
    /// </summary>
    static readonly Template Ingredient = new("Ingredient", root => AsResourceCell(root.Add<UIRect>().Object));
    static readonly Template Row = new("Recipe", BuildRow);

    /// <summary>
    /// The chooser is passed in because the caller also uses it for the item menu; both work the
    /// same slider window.
    /// </summary>
    public static CraftWindow Build(SceneObject panel, InventorySliderView chooser)
    {
        var window = panel.Add(
            new CraftWindow
            {
                _receiptCollection = [.. Recipes.All],
                _receiptPanel = Row,
                _confirmationWindow = chooser,
                _selectedTabColor = ChosenTab,
                _normalTabColor = Theme.Raised,
            }
        );
        window._craftPanelNameText = panel.Text("Title", Theme.HeadingSize).Bold().AcrossTop(14, 52, Inset);
        AddTabs(window, panel.Box("Tabs").AcrossTop(74, TabHeight, Inset));

        // The gap is zero because a row carries its own space at the bottom. The distance from one
        // row to the next is then exactly CraftWindow.RowHeight.
        var list = panel.ScrollList("Recipes", gap: 0).Fill(Inset, 172, 7, Inset);
        window._fitterPanel = list.Content;
        window._receiptPanelContainer = list.Content.Object;
        // Left on, the fitter would set the height from the children and undo the next line. With
        // it off, the content starts as tall as the list and keeps the height it is given from
        // code.
        list.Content.Object.Require<SizeFitter>().Enabled = false;
        list.Content.Height = list.Rect.Height;

        // The finger goes in the content's parent, so it does not count as one of the rows.
        window._craftItemTutorialFinger = Finger(list.Content.Object.Parent!);
        window._receiptInfoPanel = InfoPanel(panel);
        return window;
    }

    /// <summary>
    /// The icons must stand in the order of the ReceiptCategoryFilter values, because the captions
    /// are picked out by those values. Moving an icon without its enum value would put the wrong
    /// caption under it.
    /// </summary>
    static void AddTabs(CraftWindow window, SceneObject row)
    {
        (window._filterButtonImages, var captions) = row.IconTabs(
            window.CraftCategoryButton,
            "bow",
            "axe",
            "house",
            "shirt",
            "pot"
        );
        window._filterWeaponsText = captions[(int)ReceiptCategoryFilter.Weapons];
        window._filterToolsText = captions[(int)ReceiptCategoryFilter.Tools];
        window._filterBuildText = captions[(int)ReceiptCategoryFilter.Build];
        window._filterClothText = captions[(int)ReceiptCategoryFilter.Cloth];
        window._filterFoodText = captions[(int)ReceiptCategoryFilter.Food];
    }

    // It points at the first row's button, where the knife stands.
    static SceneObject Finger(SceneObject list)
    {
        var finger = list.Box("Finger").At(Anchor.TopRight, -200, -96, 48, 48).Hidden();
        finger.Icon("right", 48, Theme.Accent);
        // The first and last keys are both at -16, so the loop closes without a jump. The clip
        // goes by the name "right", which must match the icon added above; the finger's own
        // position is left alone.
        var nudging = new AnimationClip(0.9f, looping: true).Move(
            "right",
            (0, -16, 0, 0),
            (0.5f, 0, 0, 0),
            (1, -16, 0, 0)
        );
        return finger.Add(new Animator { Graph = AnimationGraph.Of(nudging) }).Object;
    }

    /// <summary>
    /// The pivot at 0.74 of a width of 400 puts 296 of the bubble to the left of its point and 104
    /// to the right. The component sits on the window and not on the bubble, so it stays active
    /// while the bubble is hidden.
    /// </summary>
    static ReceiptInfoPanel InfoPanel(SceneObject window)
    {
        var bubble = window.Panel("Info", Theme.Raised).Sized(400, 250).Hidden();
        bubble.Require<Image>().CatchesPointer = false;

        // It hangs to the left of the place that it is given, clear of the row.
        bubble.Require<UIRect>().Place(Anchor.Centre, Anchor.Centre, new(0.74f, 0.5f), default, new(400, 250));
        // The description runs between the header, which ends at 58 from the top, and the food
        // values, which end at 56 from the bottom. Change those heights together with its margins
        // of 60 and 58.
        return window.Add(
            new ReceiptInfoPanel
            {
                _panel = bubble,
                _infoHeader = bubble.Text("Header", 28, Theme.Accent).Bold().AcrossTop(14, 44, Inset),
                _infoDescription = bubble.Text("Description", 22).Fill(Inset, 60, Inset, 58),
                _foodInfoPanel = bubble
                    .Row("Food", gap: 4)
                    .AcrossBottom(12, 44)
                    .FoodValues(88, Theme.SmallSize, onlyGains: true),
            }
        );
    }

    static void BuildRow(SceneObject root)
    {
        // The root of a template needs its UIRect added before it can be sized.
        root.Add<UIRect>();
        root.Sized(RowWidth, CraftWindow.RowHeight);
        var row = root.Add(
            new ReceiptPanel
            {
                _resourceItem = Ingredient,
                _bonfire = Items.Bonfire,
                _shelter = Items.Shelter,
                _smallCraftedContainer = Items.SmallContainer,
                _largeCraftedContainer = Items.LargeContainer,
                _receiptInstrumentCorrectColor = Theme.Accent,
                _receiptInstrumentWrongColor = Color.Hex(0x6F7F96),
            }
        );
        // The card stops RowGap short of the row's bottom edge, and that strip is the visible
        // space between recipes.
        var card = root.Panel("Card", Color.Hex(0x243144), 12).Fill(0, 0, 0, RowGap);

        var about = card.ItemCell("About", 100);
        about.Object.At(Anchor.TopLeft, 12, -12).Icon("info", 20, Theme.MutedInk).At(Anchor.TopLeft, 5, -5);
        about.AsButton(row.OnInfoCraftButtonClick);
        about.Back.Color = CellColor.Shade(1.12f);
        row._itemIcon = about.Icon;
        card.Icon("clock", 20, Theme.MutedInk).At(Anchor.BottomLeft, 21, 12);
        row._craftTime = card.Text("Time", 20, Theme.MutedInk, Anchor.Left).At(Anchor.BottomLeft, 47, 8, 70, 28);

        // The width is what remains of the row after the left indent and a margin of 12: 460 - 124
        // - 12 = 324.
        row._itemName = card.Text("Name", 25, align: Anchor.Left)
            .Bold()
            .At(Anchor.TopLeft, TextLeft, -9, RowWidth - TextLeft - 12, 36);
        row._resourcesPanel = card.Row("Needs", gap: 8, align: Anchor.Left)
            .At(Anchor.TopLeft, TextLeft, -46, RowWidth - TextLeft, 48);
        // There is no text key, so the caption comes from code through _craftButtonText. The left
        // edge lies at 460 - 12 - 176 = 272, just 8 past the end of the instruments.
        row._craftButton = card.Button(null, row.CraftButtonClick, ButtonKind.Primary)
            .At(Anchor.BottomRight, -12, 10, 176, 44);
        row._craftButtonText = row._craftButton.Caption();
        row._craftButtonText.FontSize = 23;
        row._craftButtonImage = row._craftButton.Object.Require<Image>();
        // Three buttons of 42 and two gaps of 6 take 138 of the 140; a fourth would run under the
        // craft button.
        AddInstruments(
            row,
            card.Row("Instruments", gap: 6, align: Anchor.Left).At(Anchor.BottomLeft, TextLeft, 11, 140, 42)
        );
    }

    static void AddInstruments(ReceiptPanel row, SceneObject panel)
    {
        (SceneObject, Image) Instrument(string name, string icon)
        {
            // The name does double duty, as the argument of the click and as the name of the
            // object, so renaming an instrument changes what OnReceiptNeedInfoClick receives.
            var button = panel.IconButton(icon, () => row.OnReceiptNeedInfoClick(name), 42).Object;
            button.Name = name;
            // Relies on the icon being the button's first child.
            return (button, button.Children[0].Require<Image>().Sized(28, 28));
        }

        row._receiptInstrumentsPanel = panel;
        (row._receiptInstrumentKnife, row._receiptInstrumentKnifeIcon) = Instrument("Knife", "knife");
        (row._receiptInstrumentBonfire, row._receiptInstrumentBonfireIcon) = Instrument("Bonfire", "flame");
        (row._receiptInstrumentWorkbench, row._receiptInstrumentWorkbenchIcon) = Instrument("Workbench", "hammer");
    }
}
