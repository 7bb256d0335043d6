/*
 * Builds the canvas seen during play, with GameUI in charge of it. The player, world and building
 * screens first add their own parts to the same root; then come the column of buttons at the right
 * edge, the cook button and the one that skips the tutorial. Each button calls a method of GameUI
 * and is stored in its fields, so GameUI can show or hide it later.
 */
namespace Tarnwick.Content;

static class HudScreen
{
    const float ButtonSize = 68;
    const float ButtonStep = 96;
    const float FirstButtonY = -150;

    public static void Build(SceneObject root)
    {
        var hud = root.Add(
            new GameUI
            {
                _gameUICanvas = root.AsCanvas(SortOrders.Hud),
                _gameUIRaycaster = root.Require<Raycaster>(),
                _closeToOverWeightColor = Theme.Accent,
                _overWeightColor = Theme.Danger,
            }
        );
        PlayerScreens.AddToHud(root);
        WorldScreens.BreakBar(root);
        BuildingScreens.AddPlacementButtons(root);

        hud._pauseButton = EdgeButton(root, 0, "pause", hud.OnPauseButtonPressed).WithKey(Control.Pause).Object;
        hud._inventoryButton = EdgeButton(root, 1, "backpack", hud.OnInventoryButtonPressed)
            .WithKey(Control.Inventory)
            .Object;
        // Hangs outside the button, 8 units to its left, and is disabled until GameUI has reason
        // to show it.
        hud._inventoryOverWeightIcon = hud._inventoryButton.Icon("weight-filled", 44).At(Anchor.Left, -52).Disabled();
        hud._constructionButton = EdgeButton(root, 2, "house", hud.OnConstructionButtonPressed)
            .WithKey(Control.Building)
            .Object;
        AddShopButton(root, hud);

        hud._cookButton = root.IconButton("pot", hud.OnCookClicked)
            .At(Anchor.Centre, -130, -130)
            .WithKey(Control.Cook)
            .Hidden()
            .Object;
        // Lies on the pause button's row, one gap to its left. If the edge buttons change size or
        // move, this follows through the shared constants.
        var skip = root.Button(null, hud.OnSkipTutorialClick, ButtonKind.Glass, "skip")
            .At(Anchor.TopRight, -Theme.ScreenMargin - ButtonSize - Theme.Gap, FirstButtonY, 300, 56)
            .Hidden();
        (hud._skipTutorialButton, hud._skipTutorialButtonText) = (skip.Object, skip.Caption());
        // A child of the skip button, so it appears only along with it.
        var hint = hud._skipTutorialButton.Shape("Hint", Theme.Glass).AcrossBottom(-48, 40).Object;
        hint.KeyCap(Control.TogglePointer).At(Anchor.Left, 20);
        // The left inset of 62 leaves room for the key cap.
        hint.Label("Hud_FreePointer", 19).Fill(62, 2, 16, 2);
    }

    /// <summary>
    /// Places count downwards from 0: y is -150, -246, -342 and -438. Buttons are 68 tall, so 28
    /// units stay free between them, and a fifth would take place 4.
    /// </summary>
    static Button EdgeButton(SceneObject root, int place, string icon, Action onClick) =>
        root.IconButton(icon, onClick, ButtonSize)
            .At(Anchor.TopRight, -Theme.ScreenMargin, FirstButtonY - place * ButtonStep);

    static void AddShopButton(SceneObject root, GameUI hud)
    {
        var button = hud._shopButton = EdgeButton(root, 3, "shop", hud.OnShopButtonPressed).Object;
        hud._shopButtonText = button
            .Shape("Caption", Theme.Slate, 7)
            .At(Anchor.Bottom, 0, -18, 84, 30)
            .Object.Text("Text", 17)
            .Bold()
            .Fill(5, 0, 5, 0);
        // The animation's name comes from GameUI, so the name made here and the one it plays
        // cannot differ.
        hud._shopButtonAnimator = button.Beckoning(GameUI.ShopButtonAnimation);

        // Badge and sign share this hidden box, so showing the box shows both. The sign stands to
        // the left of the button, clear of the column.
        var sign = hud._shopDailyRewardSign = button.Box("Reward").Hidden();
        sign.Badge();
        hud._shopDailyRewardText = sign.Shape("Sign", Theme.Glass)
            .At(Anchor.Left, -162, 0, 150, 56)
            .Object.Text("Text", 18, Theme.Accent)
            .Fill(8, 3, 8, 3);
    }
}
