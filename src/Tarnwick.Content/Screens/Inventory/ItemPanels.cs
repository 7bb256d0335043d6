/*
 * Builds the item menu, the amount chooser and the note, each as a box over the parent with a
 * dimmer behind a modal panel. A view component sits on the box and receives references to the
 * parts it has to fill or switch. Where buttons or the dimmer call the view, the view is created
 * first, because the handlers are bound to that instance. The buttons are made without a
 * localization key, so their captions are left for the view to write.
 */
namespace Tarnwick.Content;

/// <summary>The three panels that open over the inventory screen.</summary>
static class ItemPanels
{
    /// <summary>
    /// Full alpha keeps the screen behind from showing through the panels.
    /// </summary>
    static readonly Color Opaque = Theme.Slate.WithAlpha(1);

    /// <summary>
    /// The component sits on the holder, which stays shown, while only the background and the panel
    /// start hidden.
    /// </summary>
    public static ContextMenuView Menu(SceneObject parent, InventoryView screen)
    {
        const float TextLeft = 270;
        const float TextWidth = 494;
        var holder = parent.Box("Item Menu");
        var menu = holder.Add(new ContextMenuView { _inventoryView = screen });
        menu._background = holder.Blocker("Background", Theme.Dimmer).Hidden();
        // The panel is a sibling of the dimmer and stops the pointer itself, so only a click
        // outside the panel closes the menu.
        menu._background.Object.Add<PointerRelay>().Clicked += menu.CloseButtonClick;

        var panel = menu._contextMenuPanel = holder.Panel("Panel", Opaque).Sized(800, 470).AsModal().Hidden();
        panel
            .IconButton("close", menu.CloseButtonClick, 56, ButtonKind.Normal)
            .At(Anchor.TopRight, -20, -20)
            .WithKey(Control.Close);
        var portrait = panel.ItemCell("Item", 210);
        portrait.Object.At(Anchor.TopLeft, Theme.Padding, -Theme.Padding);
        portrait.Back.Color = InventoryScreens.CellColor;
        menu._icon = portrait.Icon;
        // The width is 60 less than that of the description, to clear the close button. The name
        // ends at 270 + 434 = 704, and the button begins at 800 - 20 - 56 = 724.
        menu._name = panel
            .Text("Name", 36, align: Anchor.Left)
            .Bold()
            .At(Anchor.TopLeft, TextLeft, -30, TextWidth - 60, 52);
        menu._description = panel
            .Text("Description", 24, Theme.MutedInk, Anchor.TopLeft)
            .At(Anchor.TopLeft, TextLeft, -96, TextWidth, 108);
        panel.Icon("weight", 26, Theme.MutedInk).At(Anchor.TopLeft, TextLeft, -216);
        menu._weightCountText = panel
            .Text("Weight", 24, align: Anchor.Left)
            .At(Anchor.TopLeft, TextLeft + 36, -212, 190, 36);
        menu._conditionText = panel
            .Text("Condition", 24, align: Anchor.Right)
            .At(Anchor.TopRight, -Theme.Padding, -212, 260, 36);

        // Food never needs repair, so the two share a line.
        menu._foodInfoPanel = panel
            .Row("Food", gap: 12)
            .AcrossBottom(126, Theme.ButtonHeight)
            .FoodValues(128, 28, onlyGains: false);
        AddRepairButtons(menu, panel.Row("Repairs").AcrossBottom(120, Theme.ButtonHeight));

        AddActions(menu, panel.Row("Actions").AcrossBottom(Theme.Padding, Theme.ButtonHeight));
        return menu;
    }

    /// <summary>
    /// Unlike the other two panels, this one is returned with its background and panel shown. Its
    /// two buttons get no click handler here; the view receives them in its fields.
    /// </summary>
    public static InventorySliderView Chooser(SceneObject parent)
    {
        var holder = parent.Box("Amount Chooser");
        var background = holder.Blocker("Background", Theme.Dimmer);
        var panel = holder.Panel("Panel", Opaque).Sized(700, 420).AsModal();
        // The slider is 480 wide and centred in 700, so it runs from 110 to 590. The least and
        // most labels end at 90 and begin at 610, which leaves 20 on either side. The range starts
        // as 1 to 1 and so allows a single value until it is changed.
        var chooser = holder.Add(
            new InventorySliderView
            {
                _background = background,
                _confirmationPanel = panel,
                _description = panel.Text("Question", 30).Bold().AcrossTop(22, 76, Theme.Padding),
                _sliderValue = panel.Text("Amount", 64, Theme.Accent).Bold().AcrossTop(98, 84),
                _sliderWeightText = panel.Text("Weight", 24, Theme.MutedInk).AcrossTop(180, 34),
                _slider = panel.Slider("Slider", 1, 1, wholeNumbers: true).At(Anchor.Top, 0, -228, 480, 44),
                _minSliderValue = panel.Text("Least", color: Theme.MutedInk).At(Anchor.TopLeft, 24, -228, 66, 44),
                _maxSliderValue = panel.Text("Most", color: Theme.MutedInk).At(Anchor.TopRight, -24, -228, 66, 44),
            }
        );
        // Subscribed only now because the handler needs the finished view. The event's argument is
        // dropped, as OnSliderChanged takes none.
        chooser._slider.Changed += _ => chooser.OnSliderChanged();

        var answers = panel.Row("Answers").AcrossBottom(Theme.Padding, Theme.ButtonHeight);
        // Sized has to come before WithKey, which reads the button's width to lay out the caption
        // beside the key.
        chooser._cancelButton = answers.Button(null).Sized(307, Theme.ButtonHeight).WithKey(Control.Close);
        chooser._confirmButton = answers
            .Button(null, kind: ButtonKind.Primary)
            .Sized(307, Theme.ButtonHeight)
            .WithKey(Control.Confirm);
        chooser._cancelText = chooser._cancelButton.Caption();
        chooser._confirmText = chooser._confirmButton.Caption();
        return chooser;
    }

    /// <summary>
    /// The sheet starts hidden and the background disabled, while the holder that carries the view
    /// stays shown.
    /// </summary>
    public static InventoryNoteView Note(SceneObject parent)
    {
        var holder = parent.Box("Note");
        var background = holder.Blocker("Background", Theme.Dimmer).Disabled();
        var sheet = holder.Panel("Sheet", Palette.Paper, 6).Sized(860, 720).AsModal().Hidden();
        sheet.Shape("Rule", Palette.Ink.WithAlpha(0.25f), 0).AcrossTop(160, 2, 60);
        // The mount, the header and the rule keep to side margins of 60: the header starts at 184,
        // 24 after the mount, and ends at 800 of 860. The mount ends 140 down, the rule lies at
        // 160 and the text starts at 190.
        var view = holder.Add(
            new InventoryNoteView
            {
                _background = background,
                _noteWindow = sheet,
                _icon = sheet
                    .Shape("Mount", Theme.Raised, Kit.Round)
                    .At(Anchor.TopLeft, 60, -40, 100, 100)
                    .Object.Picture("Picture", size: 72),
                _header = sheet
                    .Text("Header", 38, Palette.Ink, Anchor.Left)
                    .Bold()
                    .At(Anchor.TopLeft, 184, -40, 616, 100),
                _description = sheet.Text("Text", 29, Palette.Ink, Anchor.TopLeft).Fill(60, 190, 60, 130),
            }
        );
        var close = sheet
            .Button(null, view.CloseButtonClick)
            .At(Anchor.Bottom, 0, Theme.Padding)
            .WithKey(Control.Close);
        // Adds a second key without a second key cap: Confirm closes the note too, but only the
        // Close key is shown on the button.
        close.Object.Shortcut(Control.Confirm);
        view._closeButtonText = close.Caption();
        return view;
    }

    /// <summary>
    /// Hands the menu both the object and the caption of each button, so that it can switch the one
    /// and write the other. The widths add up to 262 + 219 + 219 = 700 of the panel's 800, and the
    /// rest has to hold two gaps.
    /// </summary>
    static void AddActions(ContextMenuView menu, SceneObject row)
    {
        var use = row.Button(null, menu.UseButtonClick, ButtonKind.Primary)
            .Sized(262, Theme.ButtonHeight)
            .WithKey(Control.Confirm);
        var move = row.Button(null, menu.ReplaceButtonClick, icon: "chest").Sized(219, Theme.ButtonHeight);
        var drop = row.Button(null, menu.DropButtonClick, icon: "trash").Sized(219, Theme.ButtonHeight);
        (menu._useButton, menu._useText) = (use.Object, use.Caption());
        (menu._replaceButton, menu._moveText) = (move.Object, move.Caption());
        (menu._dropButton, menu._deleteText) = (drop.Object, drop.Caption());
    }

    static void AddRepairButtons(ContextMenuView menu, SceneObject row)
    {
        (SceneObject, Text Caption, Text Price) Repair(string name, string icon, Action repair)
        {
            var button = row.Button(null, repair, icon: "hammer").Sized(357, Theme.ButtonHeight);
            // With no key, both buttons would otherwise be called "Button".
            button.Object.Name = name;
            button.Object.Icon(icon, 30, Theme.Accent).At(Anchor.Right, -16);
            // Measured from the right edge, the icon lies at 16 to 46 and the price box at 52 to
            // 120. Hence the caption's right margin of 116 instead of the usual 16. On the left,
            // 62 clears the hammer.
            return (
                button.Object,
                button.Caption().Fill(62, 4, 116, 4),
                button.Object.Text("Price", 24, Theme.Accent, Anchor.Right).Bold().At(Anchor.Right, -52, 0, 68, 40)
            );
        }

        (menu._repairMoneyButton, menu._repairMoneyText, menu._repairPriceText) = Repair(
            "Repair For Coins",
            "coin",
            menu.RepairByMoney
        );
        (menu._repairRVButton, menu._repairRVText, var gain) = Repair("Repair For Video", "video", menu.RepairByRV);
        // Written once, when the menu is built, so a later change of _rewardedRepairSize does not
        // show here. A value of 25 reads "+25%". The coin price goes to the menu as a field
        // instead.
        gain.Value = $"+{menu._rewardedRepairSize}%";
    }
}
