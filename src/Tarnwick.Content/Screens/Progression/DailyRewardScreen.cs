/*
 * Builds the daily reward window on a canvas of its own. AddTo lays out the frame, the grid of
 * days, the claim button and the item popup, then hands them to a DailyRewardWindow, which it
 * returns. Day makes one cell of the grid and Sparkles the burst for a claim. Clicks are connected
 * after the components exist, because the handlers are their methods.
 */
namespace Tarnwick.Content;

/// <summary>The calendar of daily rewards: four weeks in four rows.</summary>
static class DailyRewardScreen
{
    const int DaysInWeek = 7;
    const int SparkleCount = 14;

    public static DailyRewardWindow AddTo(SceneObject parent)
    {
        // Disables the canvas component alone; its object stays active along with the window
        // component added to it below.
        var canvas = parent.Canvas("Daily Reward UI", SortOrders.Rewards).Disabled();
        var root = canvas.Object;
        var frame = root.Window(1240, 960, "DailyReward_Header");
        frame.Body.Label("DailyReward_Desc", color: Theme.MutedInk).AcrossTop(-8, 50);
        // Seven cells of 156 with six gaps of 12 take 1164 of the body's 1168 units. Widening a
        // cell or a gap means widening the window too.
        var grid = frame
            .Body.Grid("Days", 156, 154, gap: 12, columns: DaysInWeek, align: Anchor.Top)
            .Fill(0, 58, 0, 84);
        var claim = frame
            .Body.Button(null, kind: ButtonKind.Primary, icon: "gift")
            .At(Anchor.Bottom, 0, 0, 420)
            .WithKey(Control.Confirm);
        // Stands in the same bottom strip as the claim button. The strip is 68 high and the grid
        // stops 84 above the bottom, so 16 stay clear.
        var collected = frame.Body.Text("Collected", color: Theme.Accent).AcrossBottom(0, Theme.ButtonHeight);
        var popup = frame.Panel.Panel("Item", Theme.Raised).Sized(420, 170).Hidden();
        // Day numbers start at 1, so 7, 14, 21 and so on are the ones marked as ending a week. For
        // fills in the background and panel before the window is added to the root.
        var window = root.Add(
            frame.For(
                new DailyRewardWindow
                {
                    _canvas = canvas,
                    _raycaster = root.Require<Raycaster>(),
                    _claimButton = claim,
                    _claimButtonText = claim.Caption(),
                    _alreadyCollectItem = collected,
                    _items =
                    [
                        .. Enumerable
                            .Range(1, DailyReward.MaxDayNumber)
                            .Select(day => Day(grid, day % DaysInWeek == 0)),
                    ],
                    _itemInfoPanel = popup,
                    _itemInfoDescription = popup.Text("Description", 23).Fill(18),
                    _backgroundColor = Color.Hex(0x0C131E),
                    _claimFx = Sparkles(frame.Panel),
                }
            )
        );
        claim.Does(window.OnClaimRewardClick);
        frame.CloseButton(window.OnCloseClick);
        return window;
    }

    static DailyRewardItemUI Day(SceneObject grid, bool endsWeek)
    {
        var cell = grid.Panel("Day", endsWeek ? Theme.Raised : Theme.Well, Theme.Radius);
        var button = cell.AsButton(cell.Require<Image>());
        // A disabled cell takes the colour of an ordinary one, so a week's last day then loses its
        // raised look.
        button.DisabledColor = Theme.Well;
        var day = cell.Add(
            new DailyRewardItemUI
            {
                _infoButton = button,
                _dayText = cell.Text("Day", 19, Theme.MutedInk).AcrossTop(4, 28, inset: 6),
                _itemIcon = cell.Picture("Item", size: 108).At(Anchor.Bottom, 0, 10),
                _countText = cell.Text("Count", 24, align: Anchor.BottomRight).Bold().Shadowed().Fill(10, 4, 12, 6),
                _collectedMark = cell.Shape("Collected", Theme.Dimmer.WithAlpha(0.6f)).Object,
                _currentRewardMark = cell.Box("Today"),
            }
        );
        // Waits until the item exists, because the mark's object is made inside the initializer
        // above.
        day._collectedMark.Icon("check", 64, Theme.Good);
        day._currentRewardMark.Add(
            new Image
            {
                Color = Theme.Accent,
                CornerRadius = Theme.Radius,
                LineWidth = 4,
            }
        );
        button.Does(day.OnClick);
        return day;
    }

    static Sparkles Sparkles(SceneObject parent)
    {
        // All stars start at one point, in a box of 1 by 1, and the group's zero alpha keeps them
        // unseen though they are active.
        var burst = parent.Box("Sparkles").Sized(1, 1);
        // Sizes cycle through 22, 30 and 38, so the burst looks uneven without random numbers.
        for (var i = 0; i < SparkleCount; i++)
            burst.Icon("star-filled", 22 + i % 3 * 8, Theme.Accent);
        return burst.Add(new Sparkles { _group = burst.Add(new UIGroup { Alpha = 0 }) });
    }
}
