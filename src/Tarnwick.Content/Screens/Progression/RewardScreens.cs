/*
 * Builds the two reward windows, one for a finished task and one for a new level. Both run the
 * same way: NewWindow draws the canvas, the frame and the shared decoration, the caller adds its
 * own reward cells, and Finish fills the fields of the RewardWindow base and attaches the
 * component. Whatever depends on the claim buttons is set after Finish, since Finish creates them.
 */
namespace Tarnwick.Content;

/// <summary>The windows that pay for a task and for a level.</summary>
static class RewardScreens
{
    /// <summary>
    /// Sets the length of the panel, icon and counter lists together, as all three come from the
    /// same cells.
    /// </summary>
    public const int TaskRewardCells = 5;

    /// <summary>
    /// Shared by the two claim buttons, which stand at opposite bottom corners; together they take
    /// 780 of the window's 900.
    /// </summary>
    const float ButtonWidth = 390;

    public static TaskRewardWindow AddTaskReward(SceneObject parent)
    {
        var (root, frame) = NewWindow(parent, "Task Reward UI", "Tasks_Header");
        var row = frame.Body.Row("Rewards").At(Anchor.Top, 0, -70, 820, 200);
        // ToList matters: the query creates scene objects, and it is read three times below, so
        // left lazy it would draw 15 cells instead of 5 and the lists would point at different
        // ones.
        var cells = Enumerable.Range(0, TaskRewardCells).Select(_ => row.ItemCell("Reward", 140)).ToList();
        var window = Finish(
            root,
            frame,
            new TaskRewardWindow
            {
                _rewardPanels = [.. cells.Select(cell => cell.Object)],
                _rewardIcons = [.. cells.Select(cell => cell.Icon)],
                _rewardCounters = [.. cells.Select(cell => cell.Count)],
            }
        );
        // Finds the icon by the name "video", the same word that Finish passes to the button as
        // its icon; change one and the other must follow.
        window._claimRvIcon = window._claimRVButton.Object.FindChild("video")!;
        window._claimX3Text = window._claimRVButton.Caption();
        return window;
    }

    public static LevelUpWindow AddLevelUp(SceneObject parent)
    {
        var (root, frame) = NewWindow(parent, "Level Up UI", titleKey: null);
        var cell = frame.Body.ItemCell("Reward", 196);
        cell.Object.At(Anchor.Top, 0, -72);
        cell.Count.FontSize = Theme.HeadingSize;
        // Mirrors a large and a small star about the centre, at -180 and -255, then at 180 and
        // 255.
        foreach (var side in (int[])[-1, 1])
        {
            frame.Body.Icon("star-filled", 56, Theme.Accent).At(Anchor.Top, side * 180, -140);
            frame.Body.Icon("star-filled", 34, Theme.Accent.WithAlpha(0.5f)).At(Anchor.Top, side * 255, -152);
        }
        var window = Finish(
            root,
            frame,
            new LevelUpWindow
            {
                _headerText = frame.Title,
                _rewardIcon = cell.Icon,
                _rewardCounter = cell.Count,
            }
        );
        window._claimX2Text = window._claimRVButton.Caption();
        return window;
    }

    static (SceneObject Root, WindowFrame Frame) NewWindow(SceneObject parent, string name, string? titleKey)
    {
        var root = parent.Canvas(name, SortOrders.Rewards).Object;
        var frame = root.Window(900, 590, titleKey);
        frame.Body.Label("Tasks_Reward", color: Theme.MutedInk).AcrossTop(0, 44);
        frame.Body.Glow(Theme.Accent.WithAlpha(0.22f), 70).At(Anchor.Top, 0, -110, 120, 120);
        return (root, frame);
    }

    /// <summary>
    /// Takes a window that already holds its own fields and fills in those of the base. The buttons
    /// need the window first, because their handlers are its methods, and the component joins the
    /// root only once the shared fields are set.
    /// </summary>
    static T Finish<T>(SceneObject root, WindowFrame frame, T window)
        where T : RewardWindow
    {
        window._moneyItem = Items.Coins;
        window._aboutMoneyText = frame
            .Body.Label("Thought_SpendSomeMoney", Theme.SmallSize, Theme.MutedInk)
            .AcrossBottom(88, 56);
        window._claimButton = frame
            .Body.Button(null, window.OnClaimClicked)
            .At(Anchor.BottomLeft, 0, 0, ButtonWidth)
            .WithKey(Control.Confirm);
        window._claimRVButton = frame
            .Body.Button(null, window.OnClaimRVClicked, ButtonKind.Primary, "video")
            .At(Anchor.BottomRight, 0, 0, ButtonWidth);
        window._claimText = window._claimButton.Caption();
        window._claimRVAnimator = window._claimRVButton.Object.Pulsing(isOn: false);
        return root.Add(frame.For(window));
    }
}
