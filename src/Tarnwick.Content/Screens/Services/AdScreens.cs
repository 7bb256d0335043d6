/*
 * Supplies the views around an ad: a notice that none is ready, a countdown banner and a
 * full-screen card. The notice and the card are templates, so the card's objects are drawn by
 * BuildCard when the template is built, while AddCountdown draws straight under the parent it is
 * given.
 */
namespace Tarnwick.Content;

static class AdScreens
{
    /// <summary>
    /// The hints are numbered from 1, so 4 gives the keys AdCard_Hint1 to AdCard_Hint4; raising it
    /// needs a text for each new key.
    /// </summary>
    const int Hints = 4;

    public static readonly Template NotReady = ServiceScreens.Notice("Ad Not Ready UI", "Menu_AdNotReady", "video");

    /// <summary>What a desktop shows in place of an ad: a view of the forest and a word of advice.</summary>
    public static readonly Template Card = new("Ad Card", BuildCard);

    public static void AddCountdown(SceneObject parent)
    {
        var place = parent
            .Canvas("Ad Countdown", SortOrders.Banner)
            .Object.Box("Place")
            .At(Anchor.Right, -Theme.ScreenMargin, -270, 340, 64);
        var panel = place.Panel("Panel", Theme.Glass);
        // The words stop 72 short of the right edge, since the seconds take 12 to 68 there.
        panel.Add(
            new WarningToAd
            {
                _timerText = panel.Text("Words", 23, align: Anchor.Left).Fill(20, 4, 72, 4),
                _timerToShow = panel.Text("Seconds", 30, Theme.Accent).Bold().At(Anchor.Right, -12, 0, 56, 56),
            }
        );
    }

    static void BuildCard(SceneObject root)
    {
        root.AsCanvas(SortOrders.Ads);
        var screen = root.Blocker("Screen", Color.Hex(0x0F1622)).Object.AsModal();
        var sheet = screen.Panel("Sheet").Sized(1440, 960);
        // Keeps 24 free on either side of the 1440 sheet and a 16:9 shape, 1392 by 783. It ends at
        // 807, leaving 153 below for the hint, the ring and the button.
        sheet.Picture("View", GoodsPictures.World).At(Anchor.Top, 0, -24, 1392, 783);
        sheet.Icon("snowflake", 52, Theme.Frost).At(Anchor.BottomLeft, 36, 50);
        var ring = sheet.Ring("Progress", Theme.Accent, 64).At(Anchor.BottomRight, -372, 44);
        var card = root.Add(
            new AdCard
            {
                _hints = [.. Enumerable.Range(1, Hints).Select(number => $"AdCard_Hint{number}")],
                _hint = sheet.Text("Hint", align: Anchor.Left).At(Anchor.BottomLeft, 110, 18, 860, 116),
                _progress = ring,
                _seconds = ring.Object.Text("Seconds").Bold(),
            }
        );
        // Made after the card because its action is the card's own Close.
        card._closeCaption = sheet
            .Button(null, card.Close)
            .At(Anchor.BottomRight, -24, 42)
            .WithKey(Control.Close)
            .Caption();
    }
}
