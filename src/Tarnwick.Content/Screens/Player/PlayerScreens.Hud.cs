/*
 * Builds the player's part of the HUD and the rifle's scope. Each piece follows the same path:
 * widgets are made first, a view component is then given references to them through its fields,
 * and clicks are connected last, because their handlers belong to that component. AddToHud starts
 * the interaction, fuel and shooting pieces, while ScopeMask fills a separate canvas. The
 * interaction and fuel buttons share one place on the screen, and the shooting buttons use the
 * corner grid of CornerButton.
 */
namespace Tarnwick.Content;

static partial class PlayerScreens
{
    /// <summary>
    /// Offset from the middle of the view, 150 right and 130 down. The interaction button and the
    /// first fuel button both stand here, so a change moves them together.
    /// </summary>
    static readonly Vector2 ActionPlace = new(150, -130);

    /// <summary>The dot and ring in the middle of the view, the interaction and fuel buttons, and the shooting controls.</summary>
    public static void AddToHud(SceneObject hud)
    {
        var dot = hud.Shape("Dot", Theme.Ink.WithAlpha(0.9f), Kit.Round).Sized(8, 8).Object;
        dot.Add(new ImageOutline { Color = Theme.Glass, Width = 1.5f });
        dot.Add<AimDot>();
        var ring = hud.Ring("Pickup", Theme.Accent, 64, 6);
        // Starts empty, so no arc shows until the amount is raised.
        ring.FillAmount = 0;
        ring.Object.Add<PickupView>();
        AddInteraction(hud);
        AddShootPanel(hud.Box("Shooting"));
    }

    /// <summary>The dark surround and cross-hairs of the rifle's scope, on a canvas of their own under all others.</summary>
    public static SceneObject ScopeMask(SceneObject root)
    {
        const float Lens = 960;
        // Outer diameter of the dark ring. Its thickness is (3400 - 960) / 2 = 1220, which leaves
        // a hole exactly as wide as the lens; derive it again if either size changes.
        const float Surround = 3400;

        root.AsCanvas(SortOrders.Controls - 1);
        var mask = root.Box("Mask");
        var ink = Color.Hex(0x070A0F);
        // Reaches from 964 across down to 920, so it darkens the rim inside the lens and runs 2
        // units under the surround, leaving no bright seam.
        mask.Ring("Shade", ink.WithAlpha(0.3f), Lens + 4, 22);
        mask.Ring("Surround", ink, Surround, (Surround - Lens) / 2);
        mask.Shape("Level", ink, 0).Sized(Lens, 2);
        mask.Shape("Plumb", ink, 0).Sized(2, Lens);
        // Each post is 340 long and centred 320 out, so it runs from 150 to 490: the middle stays
        // clear, and the outer end passes the lens radius of 480 to meet the surround.
        foreach (var side in (float[])[-1, 1])
        {
            mask.Shape("Post", ink, 4).At(Anchor.Centre, side * 320, 0, 340, 8);
            mask.Shape("Post", ink, 4).At(Anchor.Centre, 0, side * 320, 8, 340);
        }
        // The caller gets the mask and not the root, so showing the scope means activating this
        // object; the canvas above it is left as it is.
        return mask.Hidden();
    }

    static void AddInteraction(SceneObject hud)
    {
        var background = hud.Shape("Interaction", Theme.Glass, Kit.Round)
            .At(Anchor.Centre, ActionPlace.X, ActionPlace.Y, ButtonSize, ButtonSize);
        background.CatchesPointer = true;
        // Must come before the view is made, which requires the KeyShortcut from the object
        // returned here.
        var button = background.Object.Shortcut(Control.Interact, holds: true);
        // Centred 255 to the right and 400 wide, the label begins 55 from the middle, 17 clear of
        // the button's edge at 38.
        var label = button.Text("Action", 28, align: Anchor.Left).Bold().Shadowed().At(Anchor.Centre, 255, 0, 400, 44);
        button.Add(
            new InteractionView
            {
                _buttonBackground = background,
                _buttonIcon = button.Icon("hand", 42),
                _buttonActionText = label,
                _keyCap = button.KeyCap(Control.Interact).At(Anchor.Bottom, 0, -18),
                _shortcut = button.Require<KeyShortcut>(),
                _fade = button.Add<UIGroup>(),
                _icons = [.. Enum.GetValues<InteractionTypes>().Select(action => Icons.Get(IconOf(action)))],
                _fuelView = AddFuelButtons(hud.Box("Fuel")),
            }
        );
    }

    /// <summary>
    /// AddInteraction calls this for each declared interaction and stores the icons in the order of
    /// Enum.GetValues, which is by value. An interaction without a case of its own gets the hand.
    /// </summary>
    static string IconOf(InteractionTypes action) =>
        action switch
        {
            InteractionTypes.Open => "chest",
            InteractionTypes.Hit or InteractionTypes.Mine => "axe",
            InteractionTypes.Build or InteractionTypes.Workbench => "hammer",
            InteractionTypes.BonfireFuel => "flame",
            InteractionTypes.Sleep => "sleep",
            InteractionTypes.Shop => "shop",
            InteractionTypes.Note => "page",
            InteractionTypes.MiniGame => "gear",
            InteractionTypes.Switch => "bolt",
            InteractionTypes.Dog => "paw",
            _ => "hand",
        };

    static FuelButtonsView AddFuelButtons(SceneObject box)
    {
        // The items run coal, wood, branch, while the buttons stand branch, wood, coal from the
        // left, so an index into one does not fit the other.
        var fuel = new FuelButtonsView { _fuelItems = [Items.Coal, Items.Wood, Items.Branch] };
        (fuel._branchButton, fuel._branchCounter) = Fuel(BonfireFuelTypes.Branch, Items.Branch, Control.Fuel1, 0);
        (fuel._woodButton, fuel._woodCounter) = Fuel(BonfireFuelTypes.Wood, Items.Wood, Control.Fuel2, 1);
        (fuel._coalButton, fuel._coalCounter) = Fuel(BonfireFuelTypes.Coal, Items.Coal, Control.Fuel3, 2);
        return box.Add(fuel);

        (Button, Text) Fuel(BonfireFuelTypes type, Item item, Control control, int place)
        {
            // Plates are 92 wide and 104 apart, which leaves gaps of 12: their x offsets are 150,
            // 254 and 358.
            var plate = box.Panel($"Add {type}", Theme.Glass, 14)
                .At(Anchor.Centre, ActionPlace.X + place * 104, ActionPlace.Y, 92, 92);
            plate.Picture("Picture", item.Icon, 72);
            var count = plate
                .Text("Count", Theme.SmallSize, align: Anchor.Right)
                .Bold()
                .Shadowed()
                .At(Anchor.TopRight, -8, -2, 70, 28);
            return (plate.AsButton(plate.Require<Image>()).WithKey(control).Hidden(), count);
        }
    }

    static void AddShootPanel(SceneObject box)
    {
        // Holds just the two shot buttons. Aim and cancel hang on the outer box, so hiding this
        // panel leaves them alone; they share one corner place and both start hidden.
        var shootPanel = box.Box("Shoot");
        var offer = box.Panel("Extra Ammunition", Theme.Glass, 14)
            .At(Anchor.BottomRight, -Theme.ScreenMargin, 300, 220, 84);
        offer.Icon("video", 36, Theme.Accent).At(Anchor.Left, 16);
        var panel = box.Add(
            new ShootPanelUI
            {
                _aimButton = CornerButton(box, "aim", Control.Aim, column: 0, row: 1).Hidden(),
                _cancelButton = CornerButton(box, "close", Control.CancelAim, column: 0, row: 1).Hidden(),
                _rightShotButton = CornerButton(shootPanel, "bullet", Control.Shoot, column: 1, row: 1),
                _leftShotButton = shootPanel.IconButton("bullet", size: ButtonSize).At(Anchor.BottomLeft, 240, 80),
                _shootPanel = shootPanel.Hidden(),
                _extraBulletsRVButton = offer,
                _extraBulletsText = offer.Text("Amount", Theme.HeadingSize).Bold().Fill(56, 4, 80, 4),
                _extraBulletsIcon = offer.Picture("Ammunition", size: 68).At(Anchor.Right, -10),
                _arrowItem = Items.Arrow,
                _rifleBulletItem = Items.RifleBullet,
                _shotgunBulletItem = Items.ShotgunShell,
                _pistolBulletItem = Items.PistolBullet,
            }
        );
        shootPanel.Add(new ShownWithFreePointer { _drawing = panel._leftShotButton.Object });
        // Connected only now, since the handlers are methods of the panel made above. Both shot
        // buttons lead to the same one.
        panel._aimButton.Clicked += panel.OnStartAim;
        panel._cancelButton.Clicked += panel.OnCancelAim;
        panel._leftShotButton.Clicked += panel.OnShootButtonClick;
        panel._rightShotButton.Clicked += panel.OnShootButtonClick;
        offer.AsButton(offer.Require<Image>(), panel.OnExtraBulletsClicked);
    }
}
