/*
 * Claims the daily reward on two days and checks when it may be claimed again. ReturnAfter quits
 * the game, moves its clock and launches it again, and Claim takes the reward that is then on
 * offer. The game is saved once at the start, so that each launch has something to come back to.
 */
namespace Tarnwick.Playtest;

sealed class ComingBackDaily : Script
{
    [Playthrough("daily-reward")]
    void Play()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        Player.Press(Key.Escape).ClickText("Pause_Save").UntilSees("Pause_SaveDone");
        ReturnAfter(hours: 0);
        Claim(day: 0);
        LookAtTheDaysAhead();

        // Past midnight, but not yet half a day on.
        ReturnAfter(hours: 9);
        Player.UntilSees("DailyReward_AlreadyCollected");

        // 9 and 4 hours make 13 since the first claim, which is more than half a day.
        ReturnAfter(hours: 4);
        Claim(day: 1);
        Player.Press(Key.Escape).ClickText("Shop_PickUp").ClickText("Menu_TakeAll");
        // These are totals in the pack, including whatever he owned before.
        Assert.Equal(3, PlayerManager.Instance.Inventory.GetItemCount(Items.Beans));
        Assert.Equal(16, PlayerManager.Instance.Inventory.GetItemCount(Items.Arrow));
    }

    // A claimed day keeps its reward to itself; one still to come tells what it brings.
    void LookAtTheDaysAhead()
    {
        var window = Stage.Find<DailyRewardWindow>()!;
        Assert.Equal($"{Localization.Get("Menu_Day")} #3", window._items[2]._dayText.Value);
        // Items count from 0, so this is day 1, already claimed.
        window._items[0].OnClick();
        Assert.False(window._itemInfoPanel.ActiveSelf);
        Player.Click(window._items[2]._infoButton).Wait(0.4f);
        Assert.True(window._itemInfoPanel.ActiveSelf);
        Player.Wait(2);
    }

    void ReturnAfter(int hours)
    {
        Game.Quit();
        // The clock is moved while the game is down, so the new date is there from the launch on.
        Game.Date = Game.Date.AddHours(hours);
        Game.Launch();
        Game.UntilIn(SceneNames.SCENE_03_1);
        Player.OpenDailyRewards();
    }

    void Claim(int day)
    {
        Game.Shot($"daily-reward-{day + 1}");
        Player.Press(Key.Enter).UntilSees("DailyReward_RewardInContainer").Wait(0.3f);
        Game.Shot($"daily-reward-{day + 1}-claimed");
        Assert.Equal(day + 1, DailyReward.Instance.Data.DayNumber);
    }
}
