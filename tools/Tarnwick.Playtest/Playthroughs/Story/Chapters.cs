/*
 * Plays the story scene by scene, each playthrough starting at the first quest of its stretch.
 * Begin starts the game there, QuestWalkthrough solves the quests up to a given one, and the
 * checks look at what is left in the pack. Each playthrough ends by travelling on to the next
 * scene.
 */
namespace Tarnwick.Playtest;

/// <summary>The quests of each scene, played by someone well dressed and well rested.</summary>
sealed class Chapters : Script
{
    /// <summary>
    /// Makes a new walkthrough on each use. Nothing is lost by that, as the progress is kept by the
    /// quest system.
    /// </summary>
    QuestWalkthrough Story => new(Game, Player);

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    [Playthrough("quests-valley")]
    void Valley()
    {
        Begin(StoryQuest.FindStation);
        Story.PlayThrough(StoryQuest.FindTransformer);

        var before = Batteries();
        Player.PickUp(QuestSystem.Instance.QuestList[(int)StoryQuest.FindBatteries].QuestObjects.Items[0]);
        Player.SaveFromPause();
        Game.RestartInto(SceneNames.SCENE_03_1);
        // The first battery was taken before the restart, so exactly the others must lie there, in
        // the same order.
        Assert.Equal(before[1..], Batteries());
        Player.UntilSees("1/3");

        Story.PlayThrough(StoryQuest.ReachCheckpoint);
        Assert.Equal(0, Pack.GetItemCount(Items.Battery));
        Story.TravelTo(SceneNames.SCENE_04);
    }

    [Playthrough("quests-checkpoint")]
    void Checkpoint()
    {
        Begin(StoryQuest.FindSafe);
        Story.PlayThrough(StoryQuest.PassBackDoor);
        Assert.Equal(1, Pack.GetItemCount(Items.Knife));
        Story.TravelTo(SceneNames.SCENE_05);
    }

    [Playthrough("quests-quarry")]
    void Quarry()
    {
        Begin(StoryQuest.FindLift);
        Story.PlayThrough(StoryQuest.CrossBridge);
        // A task appears only once the quests are over, so this waits for the story to end.
        Player.Until(() => TaskSystem.Instance.CurrentTask != null).PickUp(Items.FathersLastNote);
        Game.Shot("quest-ending");
        Assert.Equal(0, Pack.GetItemCount(Items.Winch));
        Story.TravelTo(SceneNames.SCENE_06);
    }

    void Begin(StoryQuest quest)
    {
        Game.StartAtQuest(quest);
        Player.Interruptions = () => Player.Press(Key.Escape).Wait(0.5f);
    }

    Vector3[] Batteries()
    {
        // After a restart the quest system needs a moment before its list can be relied on.
        Player.Until(() => QuestSystem.Instance.IsActive);
        return
        [
            .. QuestSystem
                .Instance.QuestList[(int)StoryQuest.FindBatteries]
                .QuestObjects.Items.Where(battery => battery.IsActiveAndEnabled)
                .Select(battery => battery.Object.Position),
        ];
    }
}
