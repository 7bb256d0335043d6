/*
 * Checks what SaveSystem writes, restores and wipes, in a game that the constructor starts in
 * SCENE_04. The tests change the game through its own systems, then look both at the state in
 * memory and at the files in SaveStore, because the two can differ: a record may be unchanged
 * while its file is gone, or a write may fail. The last two tests leave the scene, to see what
 * survives the change and what the menu sets going.
 */
namespace Tarnwick.Tests;

public sealed class SaveHubTests : GameTest
{
    public SaveHubTests() => Game.StartIn(SceneNames.SCENE_04);

    /// <summary>
    /// Looked up at each use, so a test that changes scene asks whichever instance is current by
    /// then.
    /// </summary>
    static SaveSystem Saves => SaveSystem.Instance;

    [Fact]
    public void Loading_the_last_save_brings_back_its_pose_health_needs_and_time()
    {
        Game.Teleport(Checkpoint.Guardroom);
        PlayerManager.Instance.Health.DecreaseHealth(40);
        Needs.Thirst.Set(0.4f);
        var (place, minute) = (PlayerManager.Instance.Object.Position, TimeSystem.Instance.GetMinutesSinceStart());
        Saves.Save();

        // Everything saved is now changed again, so a value that loading missed would show. Health
        // would be 40 instead of 60, thirst 0.9 instead of 0.4, and the clock about 600 minutes
        // ahead.
        Game.Teleport(Checkpoint.Hall);
        PlayerManager.Instance.Health.DecreaseHealth(20);
        Needs.Thirst.Set(0.9f);
        TimeSystem.Instance.SkipTime(600);
        Saves.TryToLoadScene();
        Game.Wait(1);

        Assert.InRange(Vector3.Distance(place, PlayerManager.Instance.Object.Position), 0, 0.05f);
        Assert.Equal(60, PlayerManager.Instance.Health.CurrentValue);
        Assert.Equal(0.4f, Needs.Thirst.GetNormalizedValue(), 0.01f);
        // The clock runs on during the wait, hence the two minutes of slack. The skip begun before
        // loading must also have ended, or time would keep racing in the restored game.
        Assert.InRange(TimeSystem.Instance.GetMinutesSinceStart(), minute, minute + 2);
        Assert.False(TimeSystem.Instance.IsSkipMode);
    }

    [Fact]
    public void A_new_game_wipes_every_house_and_keeps_what_was_bought_and_its_first_save_is_written()
    {
        // Built from the enum, so a scene added later is covered without a change here.
        var houses = Enum.GetNames<SceneNames>()
            .Select(scene => ConstructionSaveSystem.ConstructionPrefix + scene)
            .ToList();
        // The five sources add up to 150 and 70 must remain after the wipe, so clearing has to
        // tell them apart and not reset or keep them all.
        Saves.Progress.Copy(
            new()
            {
                MoneyFromRV = 10,
                MoneyFromInApp = 20,
                MoneyFromContainers = 30,
                MoneyFromTasks = 40,
                MoneyFromLevelUp = 50,
            }
        );
        Saves.Save();
        // Append returns a new sequence and leaves the houses list as it was. The purchase record
        // is therefore stored too, but is not among those expected to vanish.
        houses.Append("ConstructionIAP").ToList().ForEach(identifier => SaveStore.Save(identifier, 1));

        Saves.ClearSave();
        Assert.DoesNotContain(houses, SaveStore.Exists);
        Assert.Equal(
            (false, true, 70, false),
            (
                Saves.CheckHavingSave(),
                SaveStore.Exists("ConstructionIAP"),
                Saves.GetMoney(),
                Saves.Difficulty.IsDifficultyChoosen
            )
        );

        // The record equals the one last written, but its file is gone.
        Saves.PlayerLocationSave();
        Assert.True(Saves.CheckHavingSave());
    }

    [Fact]
    public void A_wiped_tutorial_record_is_written_again_even_if_it_comes_back_the_same()
    {
        var before = Saves.Tutorial;
        Saves.ClearTutorialSave();
        Saves.Tutorial.Copy(before);
        Saves.TutorialSave();
        Assert.True(SaveStore.Exists(SaveSystem.TutorialDataFilename));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_not_shown_as_one()
    {
        var folder = Path.Combine(Game.DataDirectory, "saves");
        var shown = 0;
        SaveSystem.OnSaveWritten += () => shown++;
        Game.Wait(1);
        // With its folder renamed, the store has nowhere to write while the game runs on. Save
        // must then return false, raise no event and let the player see the failure.
        Directory.Move(folder, folder + " unplugged");

        Assert.False(Saves.Save());
        Assert.Equal(0, shown);
        Player.UntilSees(nameof(LocalizationIDs.Thought_SaveFailed));
    }

    [Fact]
    public void The_count_of_loading_screens_outlasts_the_scene_load()
    {
        // Single also fails the test if the scene has no exit to SCENE_05, or more than one.
        Stage.FindAll<TransitionObject>().Single(exit => exit.TargetScene == SceneNames.SCENE_05).OnApproveTransit();
        Player.UntilSees("Menu_TapToContinue").Press(Key.Enter).Press(Key.Enter);
        Game.UntilIn(SceneNames.SCENE_05);
        Assert.Equal(1, Saves.Tutorial.LoadSceneCounter);
    }

    [Fact]
    public void The_menu_gets_a_controller_of_its_own_and_so_schedules_the_reminders()
    {
        var notifications = new Notifications();
        // The recorder has to be in place before the exit, as reminders scheduled earlier would
        // not reach it.
        Platform.Notifications = notifications;
        Saves.ExitToMainMenu();
        Game.Wait(31);
        Assert.Equal(
            ["Notification #0", "Notification #1", "Notification #2"],
            notifications.Pending.Select(reminder => reminder.CustomData)
        );
    }

    /// <summary>
    /// Keeps reminders in a list in the order they were scheduled. CancelAll empties it, so Pending
    /// shows what has been scheduled since the last cancel.
    /// </summary>
    sealed class Notifications : INotifications
    {
        public List<Reminder> Pending { get; } = [];

        public void CancelAll() => Pending.Clear();

        public void Schedule(Reminder reminder) => Pending.Add(reminder);
    }
}
