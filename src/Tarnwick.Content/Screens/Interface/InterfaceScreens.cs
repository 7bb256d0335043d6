/*
 * Pairs each canvas with its name and the method that builds it, so whoever holds a template can
 * build one without knowing its screen. The larger ones are built in classes of their own; the
 * days-gone window is short enough to be built here.
 */
namespace Tarnwick.Content;

/// <summary>The canvases that the player manager puts up in every gameplay scene.</summary>
static class InterfaceScreens
{
    public static readonly Template Hud = new("Game UI", HudScreen.Build);
    public static readonly Template Messages = new("Information UI", MessagesScreen.Build);
    public static readonly Template Pause = new("Pause UI", PauseScreen.Build);
    public static readonly Template GameOver = new("Game Over UI", GameOverScreen.Build);

    /// <summary>
    /// The window is made before its button, which needs OnOKButtonClicked. The description stops
    /// 90 units above the bottom to leave the button room.
    /// </summary>
    public static readonly Template DaysGone = new(
        "Days Gone UI",
        root =>
        {
            root.AsCanvas(SortOrders.Rewards);
            var frame = root.Window(760, 420);
            var window = root.Add(
                frame.For(
                    new DaysGoneWindow
                    {
                        _headerText = frame.Title,
                        _descriptionText = frame.Body.Text("Description").Fill(0, 0, 0, 90),
                    }
                )
            );
            window._okButtonText = frame
                .Body.Button(null, window.OnOKButtonClicked, ButtonKind.Primary)
                .At(Anchor.Bottom)
                .WithKey(Control.Confirm)
                .Caption();
        }
    );
}
