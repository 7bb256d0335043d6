/*
 * Follows the story quests from one to the next. Each test starts at a chosen quest and then
 * reports footsteps or finished puzzles as events, with no walking or solving. Progress is read
 * from the quest chain or its save, and the banner, journal and thoughts from what the player
 * sees.
 */
namespace Tarnwick.Tests;

public sealed class QuestTests : GameTest
{
    static QuestSystem Chain => QuestSystem.Instance;

    /// <summary>
    /// Looked up at each use, so after a quest is completed it gives the next one. Points and
    /// distances must be read before the step that completes it.
    /// </summary>
    static Quest Current => Chain.QuestList[Chain.Data.CurrentQuestNumber];

    [Fact]
    public void A_point_counts_within_its_distance_and_the_journal_then_tells_how_it_ended()
    {
        Game.StartAtQuest(StoryQuest.FindStation);
        // The target distance is stored squared, so its root is the reach in metres. The two steps
        // fall 0.1 m outside and inside it.
        var (point, reach) = (Current.QuestPoints.Points[0].Position, MathF.Sqrt(Current.TargetDistance));
        Step(point + Vector3.Right * (reach + 0.1f));
        Assert.Equal(0, Chain.Data.CurrentQuestNumber);

        Step(point + Vector3.Right * (reach - 0.1f));
        // Read from the save, which shows that progress is stored as soon as the step counts.
        Assert.Equal(
            1,
            SaveStore.Load(QuestSystem.QuestPlayerDataFilename, new QuestSystemPlayerData()).CurrentQuestNumber
        );
        Assert.Equal(Chain.QuestList[0].Experience, PlayerLevelSystem.Instance.Data.CurrentExp);
        Player.UntilSees("Quest_1_Complete").UntilSees("Quest_2_Short").Until(() => !Player.Sees("Quest_1_Complete"));

        Player
            .Press(Key.J)
            .UntilSees("Quest_2_Full")
            .ClickText("Quest_Journal")
            .ClickText("Menu_Details")
            .UntilSees("Quest_1_Complete");
        Player.Press(Key.J).Until(() => Input.IsPointerCaptured);
    }

    [Fact]
    public void The_banner_waits_out_a_pause_and_then_stays_for_a_whole_reading()
    {
        Game.StartAtQuest(StoryQuest.FindStation);
        Step(Current.QuestPoints.Points[0].Position);
        // Reading time is one second for every 15 characters of the text.
        var (banner, reading) = (Chain._questCompleteUI, Localization.Get("Quest_1_Complete").Length / 15f);
        GameController.Pause();
        // The pause lasts twice the reading time, so a banner that kept counting would be gone on
        // resuming.
        Game.Wait(2 * reading);
        GameController.Resume();
        Game.Wait(reading - 0.2f);
        Assert.True(banner.IsShowing);
        Game.Wait(0.4f);
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void Escape_closes_the_quest_banner_before_it_pauses_the_game()
    {
        Game.StartAtQuest(StoryQuest.FindStation);
        Step(Current.QuestPoints.Points[0].Position);
        var banner = Chain._questCompleteUI;
        // Once it has slid in.
        Player.Until(() => banner.IsShowing).Wait(1).Press(Key.Escape).Wait(1);
        // Either one being active fails: the key must close the banner and go no further.
        Assert.False(banner.IsShowing || PlayerManager.Instance.PauseUI.IsActive);
    }

    [Fact]
    public void A_point_that_needs_an_item_does_not_count_without_it()
    {
        Game.StartAtQuest(StoryQuest.CarryWinch);
        var point = Current.QuestPoints.Points[0].Position;
        Step(point);
        Player.UntilSees("Thought_NeedTheWinch");
        PlayerManager.Instance.Inventory.Add(Items.Winch, 1, 100);
        // The same spot is reported again, because having the winch does not complete the quest
        // until the next footstep.
        Step(point);
        Assert.Equal(StoryQuest.FindFirePlace, QuestWalkthrough.Current);
    }

    [Fact]
    public void Only_the_wanted_puzzle_counts()
    {
        Game.StartAtQuest(StoryQuest.MendLine);
        // The puzzle belongs to another quest. It is marked as finished, but the current quest
        // does not move on.
        StaticEvents.Raise<BatteryMiniGame>(nameof(BatteryMiniGame.OnCompleteMiniGame), QuestActionTypes.InsertItems);
        Assert.Equal(StoryQuest.MendLine, QuestWalkthrough.Current);
        Assert.True(Chain.QuestList[(int)StoryQuest.InsertBatteries].EnabledMiniGame!.IsFinished);
    }

    [Fact]
    public void Resources_to_collect_are_switched_on_when_their_quest_begins()
    {
        Game.StartAtQuest(StoryQuest.FindTransformer);
        // Changed while the earlier quest is still running, because the batteries are switched on
        // at the moment their quest begins.
        Chain.QuestList[(int)StoryQuest.FindBatteries].Type = QuestActionTypes.CollectResources;
        Step(Current.QuestPoints.Points[0].Position);
        Player.UntilSees("0/3");
        Assert.All(Current.QuestObjects.Items, battery => Assert.True(battery.IsActiveAndEnabled));
    }

    [Fact]
    public void Elsewhere_the_player_is_sent_back_and_gets_no_task()
    {
        Game.StartAtQuest(StoryQuest.FindSafe, scene: SceneNames.SCENE_03_1);
        Player.UntilSees("Quest_NotTargetScene").UntilSees(Current.WayBack()).Wait(6);
        Assert.False(Chain.IsActive);
        Assert.Null(TaskSystem.Instance.CurrentTask);
    }

    /// <summary>
    /// Reports a footstep at any position while the body stays where it is, so distance is tested
    /// without a walk.
    /// </summary>
    static void Step(Vector3 at) =>
        StaticEvents.Raise<RigidbodyFirstPersonController>(nameof(RigidbodyFirstPersonController.OnFootstep), at);
}
