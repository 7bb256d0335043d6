/*
 * Builds the screen shown when the player has died: a logo, how long they survived, two ways to
 * carry on, and buttons to load or leave. GameOverUI is added before the buttons because they call
 * its methods, and Build then stores each button and caption in its fields. The background starts
 * disabled and the panel hidden, so nothing shows until GameOverUI turns them on.
 */
namespace Tarnwick.Content;

static class GameOverScreen
{
    const float ButtonWidth = 560;

    public static void Build(SceneObject root)
    {
        // Comes before the raycaster is looked up on the same object below.
        var canvas = root.AsCanvas(SortOrders.GameOver);
        var background = root.Blocker("Background", Theme.Dimmer).Disabled();
        var panel = root.Box("Panel").AsModal().Hidden();
        var over = root.Add(
            new GameOverUI
            {
                _canvas = canvas,
                _raycaster = root.Require<Raycaster>(),
                _background = background,
                _panel = panel,
                _currencyOffer = ShopTable.Revival,
                _gameOverLogo = panel.Label("Menu_GameOverHeader", 84).Bold().At(Anchor.Centre, 0, 200, 1400, 120),
                _survivedText = panel
                    .Text("Survived", Theme.HeadingSize, Theme.MutedInk)
                    .At(Anchor.Centre, 0, 105, 1200, 50),
            }
        );
        // A child of the logo, so it moves and hides with it.
        over._gameOverLogo.Object.Icon("snowflake", 96, Theme.Frost).At(Anchor.Top, 0, 110);
        // This button and the video one below share a position and the confirm key, so GameOverUI
        // must leave only one of them showing.
        AddCoinRevival(panel, over);

        // The other way back, for a build that would rather show a video than take coins.
        var continueButton = Choice(panel, over.ContinueButtonClick, "video", -30, ButtonKind.Primary)
            .WithKey(Control.Confirm);
        (over._continueButton, over._continueText) = (continueButton.Object, continueButton.Caption());
        var load = Choice(panel, over.LoadButtonClick, "reload", -180);
        (over._loadButton, over._loadText) = (load.Object, load.Caption());
        var menu = Choice(panel, over.MenuButtonClick, "exit", -272);
        (over._menuButton, over._menuText) = (menu.Object, menu.Caption());
        // Has its own canvas under this root and so is not hidden along with the panel.
        over._confirmationWindow = FoundationScreens.Confirmation(root);
    }

    static void AddCoinRevival(SceneObject panel, GameOverUI over)
    {
        var button = Choice(panel, over.ContinueMoneyButtonClick, "coins", -30, ButtonKind.Primary)
            .WithKey(Control.Confirm);
        // The price takes the space from 60 to 110 at the left, so the caption starts at 110 and
        // keeps the same margin on the right to stay centred.
        button.Caption().Fill(110, 4, 110, 4);
        (over._continueMoneyButton, over._continueMoneyText) = (button.Object, button.Caption());
        over._continueMoneyPriceText = button
            .Object.Text("Price", 28, Theme.InkOnAccent, Anchor.Left)
            .Bold()
            .At(Anchor.Left, 60, 0, 50, 50);
        // Hangs below the button, from 8 to 42 units under its edge, and shows or hides with it.
        over._continueMoneyYouHaveText = button
            .Object.Text("Balance", Theme.SmallSize, Theme.MutedInk)
            .AcrossBottom(-42, 34);
    }

    // The window captions its buttons itself.
    static Button Choice(
        SceneObject panel,
        Action onClick,
        string icon,
        float y,
        ButtonKind kind = ButtonKind.Normal
    ) => panel.Button(null, onClick, kind, icon).At(Anchor.Centre, 0, y, ButtonWidth, 76);
}
