/*
 * Builds the inventory's scene objects under the InventoryManager's own object and connects them
 * to three shared helpers: _view for what is shown, _drag for press and release, and _clicks for
 * item clicks. The Add methods fill fields of these helpers and of the manager as they go, so
 * there is no result to collect. Cells pass through Wired, which ties their pointer events to
 * _drag and _clicks. Build puts _drag and _clicks into the scene last, when the slots, zones and
 * windows they refer to exist.
 */
using static Tarnwick.Content.InventoryScreens;

namespace Tarnwick.Content;

/// <summary>
/// Lays the inventory out in three columns (the pack, the figure, and crafting or the open container), with the hotbar
/// on a canvas of its own because it outlives the screen.
/// </summary>
sealed class InventoryScreen(InventoryManager inventory)
{
    /// <summary>
    /// The columns must fit into this: the side column starts at 1680 - 500 = 1180, the pack ends
    /// at 760, and the figure's 392 leaves 28 for the two gaps. Both gaps come out equal when
    /// Theme.Gap is 14.
    /// </summary>
    const float BoardWidth = 1680;
    const float ColumnTop = 180;
    const float ColumnHeight = 748;
    const float PackWidth = 760;
    const float FigureWidth = 392;
    const float SideWidth = 500;
    const float BarHeight = 58;

    /// <summary>
    /// Cells are all made up front; Grid gets the smaller number to be seen at once as a separate
    /// argument.
    /// </summary>
    const int PackCells = 130;
    const int ContainerCells = 60;
    const int HotbarCells = 5;
    const float GridCellSize = 135;
    const float GridGap = 5;
    const float HotbarCellSize = 100;

    readonly SceneObject _root = inventory.Object;
    /// <summary>
    /// Created with the object and not in Build's last steps, because buttons and cells bind to its
    /// methods while the layout is still being made. The same holds for the two helpers below.
    /// </summary>
    readonly InventoryView _view = new()
    {
        _addedTempColorUp = Theme.Accent,
        _addedTempColorDown = Theme.Frost,
        _clothesOfferColor = Palette.Gold,
    };
    readonly InventoryDragHandler _drag = new();
    readonly InventoryItemContextMenu _clicks = new();

    public void Build()
    {
        var screen = _root.AddChild("Screen");
        // The canvas is disabled but the object stays active, so the components beneath it exist
        // before the screen is first opened.
        _view._inventoryCanvas = screen.AsCanvas(SortOrders.Inventory).Disabled();
        _view._inventoryRaycaster = screen.Require<Raycaster>();

        // The needs and the clock shine through the dimmer: they are what the player eats and dresses by.
        var backdrop = _root.Canvas("Backdrop", SortOrders.Messages - 1).Object;
        _view._inventoryBackground = backdrop.Blocker("Background", Color.Hex(0x0B1220).WithAlpha(0.88f)).Disabled();
        // Quest items other than the starter note, in the order of Items.All.
        _view._notes = [.. Items.All.OfType<QuestItem>().Where(note => note != Items.FathersStarterNote)];
        screen.AsModal().Add(_view);

        var board = screen.Box("Board").DownWhole(0.5f, 0, BoardWidth);
        // Two above Inventory, because the hotbar's canvas takes the step between. Menus and a
        // dragged item are thereby drawn over the hotbar too.
        var overlays = screen.Canvas("Overlays", SortOrders.Inventory + 2);
        _clicks._contextMenuView = ItemPanels.Menu(overlays.Object, _view);
        // One chooser is shared: the item menu gets it here and the craft window further down.
        var chooser = _clicks._contextMenuView._confirmationWindow = ItemPanels.Chooser(overlays.Object);
        _clicks._noteView = ItemPanels.Note(overlays.Object);
        _drag._animationItem = Floating(overlays.Object, "Flying Item");
        _drag._draggedItem = Floating(overlays.Object, "Dragged Item");

        // The bar spans the figure and side columns, and its lower edge ends Theme.Gap above them.
        // Positions inside it are therefore counted from the figure's left edge, not from the
        // board's.
        AddTopBar(
            board
                .Box("Top Bar")
                .At(
                    Anchor.TopRight,
                    0,
                    -(ColumnTop - Theme.Gap - BarHeight),
                    FigureWidth + Theme.Gap + SideWidth,
                    BarHeight
                )
        );
        AddPack(Column(board.Panel("Pack"), 0, PackWidth));
        AddFigure(Column(board.Panel("Character", Theme.Slate.Shade(0.8f)), PackWidth + Theme.Gap, FigureWidth));
        // Container and craft panels take the same place. The container's is hidden at the end of
        // its method, so crafting is what stands there at first.
        AddContainer(Column(board.Panel("Container"), BoardWidth - SideWidth, SideWidth));
        _view._craftWindow = CraftScreen.Build(
            Column(board.Panel("Craft"), BoardWidth - SideWidth, SideWidth),
            chooser
        );
        AddCraftHint(Column(board.Box("Craft Hint Place"), PackWidth + Theme.Gap, FigureWidth));
        // Parented to _root and not to the screen, so disabling the screen's canvas leaves it
        // alone.
        AddHotbar(_root.Canvas("Hotbar Canvas", SortOrders.Inventory + 1).Object);

        // These come after AddFigure and AddHotbar, which set the character zone, the worn slots
        // and the hotbar slots on _drag.
        _root.Add(_drag);
        _root.Add(_clicks);
        _root.Add(
            new InventorySlotView
            {
                _goodCondition = Theme.Good,
                _mediumCondition = Palette.Yellow,
                _lowCondition = Palette.Orange,
                _badCondition = Theme.Danger,
            }
        );
    }

    /// <summary>
    /// Offsets count downwards as negative, hence the sign on ColumnTop; left is measured from the
    /// board's left edge.
    /// </summary>
    static SceneObject Column(SceneObject column, float left, float width) =>
        column.At(Anchor.TopLeft, left, -ColumnTop, width, ColumnHeight);

    static InventoryCell Floating(SceneObject parent, string name)
    {
        var cell = parent.Cell(name, 108).Hidden();
        // The cell travels under the pointer. If it caught the pointer, a release would land on it
        // and not on the slot below.
        cell.Target!.CatchesPointer = false;
        cell.Target.Color = CellColor.Shade(1.3f);
        return cell;
    }

    void AddTopBar(SceneObject bar)
    {
        var purse = bar.Button(null, _view.OnMoneyPanelClick, ButtonKind.Normal).At(Anchor.Left, 0, 0, 200, BarHeight);
        purse.Object.Picture("Coins", Items.Coins.Icon, 42).At(Anchor.Left, 16);
        _view._moneyText = purse.Caption().Fill(66, 4, 16, 4);
        _view._plusMoneyButton = bar.IconButton("plus", _view.AddMoneyClick, BarHeight, ButtonKind.Normal)
            .At(Anchor.Left, 208)
            .Object;

        // The offset is the side column's left edge. Two buttons of 206 with 8 between take 420 of
        // its 500, and the close button's 58 fits in the remaining 80.
        var shop = bar.Button(null, _view.OnShopButtonPressed, icon: "shop")
            .At(Anchor.Left, FigureWidth + Theme.Gap, 0, 206, BarHeight);
        (_view._shopButton, _view._shopText) = (shop.Object, shop.Caption());
        // Takes the last child for the animated one, so adding something to the button after its
        // icon and caption would change what beckons.
        _view._shopButtonAnimator = _view._shopButton.Children[^1].Beckoning("Active");

        var skills = bar.Button(null, _view.OnSkillButtonClick, icon: "star")
            .At(Anchor.Left, FigureWidth + Theme.Gap + 214, 0, 206, BarHeight);
        (_view._skillsButton, _view._skillsButtonText) = (skills.Object, skills.Caption());
        _view._skillsButtonSign = _view._skillsButton.Badge();

        // The key that opened the screen closes it too.
        _view._closeInventoryButton = bar.IconButton(
                "close",
                _view.CloseInventoryButtonPressed,
                BarHeight,
                ButtonKind.Normal
            )
            .At(Anchor.Right)
            .WithKey(Control.Close)
            .Object.Shortcut(Control.Inventory)
            .Hidden();
    }

    /// <summary>
    /// The icons must follow the order of the FilterButtonType values, since captions and tab
    /// images are both looked up by them. Note that the Tools value feeds the field called
    /// _weaponButtonText.
    /// </summary>
    void AddFilters(SceneObject row)
    {
        var filter = _root.Add(new InventoryFilter { _chooseColor = ChosenTab, _normalColor = Theme.Raised });
        (filter._buttonImages, var captions) = row.IconTabs(
            filter.FilterButtonClick,
            "backpack",
            "axe",
            "food",
            "shirt",
            "logs",
            "note"
        );
        filter._allButtonText = captions[(int)FilterButtonType.All];
        filter._weaponButtonText = captions[(int)FilterButtonType.Tools];
        filter._foodButtonText = captions[(int)FilterButtonType.Food];
        filter._clothesButtonText = captions[(int)FilterButtonType.Clothes];
        filter._otherButtonText = captions[(int)FilterButtonType.Other];
        filter._notesButtonText = captions[(int)FilterButtonType.Notes];
        _view._filterPanel = row;
        _view._notesAttentionSign = filter._buttonImages[(int)FilterButtonType.Notes].Object.Badge();
    }

    /// <summary>
    /// Upwards from the bottom, the bonus takes 12 to 64 and the load bar 64 to 108. The grid area
    /// ends at 630 of the column's 748, which leaves 10 above the bar.
    /// </summary>
    void AddPack(SceneObject pack)
    {
        AddFilters(pack.Box("Filters").AcrossTop(Inset, TabHeight, Inset));
        inventory._gridGroup = Grid(
            pack.Box("Grid Area").AcrossTop(116, 514, Inset),
            980,
            PackCells,
            InventoryManager.MaxVisibleItemsCount
        );
        inventory._slotHolder = inventory._gridGroup.Object;

        inventory._trashSlotHolder = pack.Box("Trash").At(Anchor.BottomRight, -Inset - 2, 16, 92, 92);
        var trash = inventory._trashSlotHolder.Cell("Trash Cell", 92, placeholderIcon: "trash");
        // The usual cell colour moved 22 per cent of the way to the danger colour.
        trash.Target!.Color = Color.Lerp(CellColor, Theme.Danger, 0.22f);
        // Wired like an ordinary cell, so items can be released on it by the same path.
        _view._trash = Wired(trash).Object;

        inventory._weightView = SurvivalScreens.WeightBar(
            pack.Box("Load").At(Anchor.BottomLeft, Inset + 4, 64, 590, 44)
        );
        // Needs the weight view from the step before, because it is handed that view's value text.
        ServiceScreens.AddWeightBonus(
            _root,
            pack.Box("Load Bonus").At(Anchor.BottomLeft, Inset + 4, 12, 300, 52),
            inventory._weightView._weightTextValue
        );
    }

    void AddFigure(SceneObject column)
    {
        const float WornCellSize = 84;
        // The whole column counts as the character, not just the four worn cells.
        _drag._characterZone = column.Require<UIRect>();
        column.Glow(Theme.Frost.WithAlpha(0.09f), softness: 90).At(Anchor.Top, 0, -190, 150, 340);
        column.Glow(Color.Black.WithAlpha(0.4f), softness: 22).At(Anchor.Bottom, 0, 136, 170, 12);
        _root.Add(InventoryFigure.Build(column.Picture("Figure").At(Anchor.Top, 0, -60, FigureWidth, 570)));
        _view._temperatureText = column.Text("Temperature", 24).Bold().AcrossTop(Inset, 36, Inset);
        _view._addedTemperatureText = column
            .Text("Warmth", Theme.HeadingSize, align: Anchor.Right)
            .Bold()
            .Shadowed()
            .AcrossTop(66, 44, Inset);

        var row = column.Row("Worn", gap: 6).AcrossBottom(Inset, WornCellSize);
        List<Image> outlines = [];
        // Besides returning the holder, this adds its outline to the list, so the order of the
        // calls decides the order of _clothesOutline: head, body, legs, feet. Four cells of 84
        // with three gaps of 6 take 354 of the column's 392.
        SceneObject Worn(string icon)
        {
            var holder = row.Box(icon).Sized(WornCellSize, WornCellSize);
            Wired(holder.Cell("Cell", WornCellSize, placeholderIcon: icon));
            // The negative margin makes the outline 2 larger than the cell on each side, 88
            // across, so the line runs round the cell and not over its picture.
            outlines.Add(holder.Shape("Outline", Theme.Line, 14).Fill(-2));
            outlines[^1].LineWidth = 2;
            return holder;
        }

        inventory._headSlotHolder = Worn("hat");
        inventory._bodySlotHolder = Worn("shirt");
        inventory._legsSlotHolder = Worn("trousers");
        inventory._feetSlotHolder = Worn("boot");
        // Copied after the four calls; an outline added later would not reach the view.
        _view._clothesOutline = [.. outlines];
        _drag._wearSlots = [.. row.GetAllInChildren<InventoryCell>(includeInactive: true)];
    }

    void AddContainer(SceneObject panel)
    {
        var title = panel.Text("Title", Theme.HeadingSize).Bold().AcrossTop(14, 52, Inset);
        // The manager goes on the root and the view on the panel. The panel is hidden below, and
        // the manager has to stay active without it.
        _root.Add(new ContainerItemsManager { _containerName = title });

        var view = panel.Add(new ContainerItemsView());
        view._gridGroup = Grid(panel.Box("Grid Area").AcrossTop(72, 490, Inset), 480, ContainerCells, shown: 15);
        inventory._containerSlotsHolder = view._gridGroup.Object;
        view._containerWeightView = SurvivalScreens.WeightBar(
            panel.Box("Load").AcrossTop(570, 36, Inset + 4),
            isInventory: false
        );
        var takeAll = panel
            .Button(null, view.TakeAllClick, ButtonKind.Primary)
            .AcrossBottom(Inset, Theme.ButtonHeight, Inset)
            .WithKey(Control.Confirm);
        (view._takeAllButton, view._takeAllButtonText) = (takeAll.Object, takeAll.Caption());

        // Fits between the load bar, which ends at 606 from the top, and the take-all button: its
        // own top edge is at 748 - 94 - 44 = 610.
        view._extraMoneyButton = panel
            .Button(null, view.OnExtraMoneyButtonClick, ButtonKind.Primary, "video")
            .At(Anchor.BottomRight, -Inset, 94, 170, 44)
            .Hidden();
        view._extraMoneyText = view._extraMoneyButton.Caption();
        panel.Hidden();
    }

    void AddCraftHint(SceneObject place)
    {
        // A canvas of its own, disabled at first, lets the hint be shown and hidden apart from the
        // figure behind it.
        _view._craftTutorialCanvas = place.Canvas("Craft Hint").Disabled();
        _view._craftTutorialRaycaster = _view._craftTutorialCanvas.Object.Require<Raycaster>();
        var bubble = _view._craftTutorialCanvas.Object.Panel("Bubble", Theme.Raised).AcrossTop(190, 340, Inset);
        // The bottom margin of 84 keeps the text off the arrow, which reaches up to 20 + 56 = 76.
        _view._craftTutorialText = bubble.Text("Text").Fill(22, 22, 22, 84);
        bubble.Icon("right", 56, Theme.Accent).At(Anchor.Bottom, 0, 20);
    }

    void AddHotbar(SceneObject canvas)
    {
        // Five times 108 is 540, while five cells and the four gaps between them need 532, so the
        // row has 8 to spare.
        var dock = canvas.Box("Dock").At(Anchor.Bottom, 0, 28, HotbarCells * (HotbarCellSize + 8), HotbarCellSize);
        // Must come before the cells are made, because HotbarCell adds them to
        // inventory._hotbarSlotHolder.
        _view._hotbarPanel = inventory._hotbarSlotHolder = dock.Row("Hotbar", gap: 8);
        _drag._hotbarSlots = [.. Enumerable.Range(0, HotbarCells).Select(HotbarCell)];

        // Stands outside the dock: its right edge is 170 past the dock's and it is 156 wide, which
        // leaves 14 between them.
        _view._bulletsPanel = dock.Panel("Ammunition", Theme.Glass, 14).At(Anchor.Right, 170, 0, 156, 72).Hidden();
        _view._bulletsIcon = _view._bulletsPanel.Picture("Icon", size: 56).At(Anchor.Left, 12);
        _view._bulletsCount = _view._bulletsPanel.Text("Count", Theme.HeadingSize).Bold().Fill(70, 0, 10, 0);
    }

    /// <summary>
    /// The number counts from zero, while names and keys count from one: number 2 gives "Hotbar 3"
    /// and the control two after Hotbar1. The Hotbar controls must therefore have consecutive
    /// values.
    /// </summary>
    InventoryCell HotbarCell(int number)
    {
        var cell = inventory._hotbarSlotHolder.Cell($"Hotbar {number + 1}", HotbarCellSize);
        cell.Target!.Color = Theme.Glass;
        cell.Object.Shortcut(Control.Hotbar1 + number).KeyCap(Control.Hotbar1 + number).At(Anchor.TopLeft, -4, 8);
        // A key uses the item whether the inventory is open or not; a click is held back below.
        cell.KeyPressed += () => inventory.UseHotbarItem(number);
        // Wired adds a second click handler with the opposite test. Closed, a click uses the item;
        // open, it goes to the item menu's handler.
        cell.Clicked += () =>
        {
            if (!_view.IsOpen)
                inventory.UseHotbarItem(number);
        };
        return Wired(cell);
    }

    /// <summary>
    /// At full size a width of 980 takes seven cells, 7 x 135 + 6 x 5 = 975, and 480 takes three,
    /// 415.
    /// </summary>
    GridLayout Grid(SceneObject area, float width, int cells, int shown)
    {
        var holder = area.Grid("Cells", GridCellSize, GridCellSize, GridGap, align: Anchor.Top);
        holder.Add<SizeFitter>();
        // The height is just a start of one cell; the SizeFitter added above sets it from the
        // cells.
        holder.At(Anchor.Top, 0, 0, width, GridCellSize);
        for (var i = 0; i < cells; i++)
            Wired(holder.Cell($"Cell {i + 1}", GridCellSize, countSize: 31));

        var grid = holder.Require<GridLayout>();
        // Runs after the loop, when the cells to be arranged are already children of the holder.
        CellGrid.Arrange(grid, shown, new Vector2(GridCellSize));
        return grid;
    }

    /// <summary>
    /// Returns the same cell so that calls can be chained. Press and release reach _drag in either
    /// state of the screen, while a click is passed on just when it is open. Call it once per cell,
    /// since a second call would attach the handlers again.
    /// </summary>
    InventoryCell Wired(InventoryCell cell)
    {
        cell.Pressed += _drag.InventorySlotMouseDown;
        cell.Released += _drag.InventorySlotMouseUp;
        cell.Clicked += () =>
        {
            if (_view.IsOpen)
                _clicks.InventoryItemClick();
        };
        return cell;
    }
}
