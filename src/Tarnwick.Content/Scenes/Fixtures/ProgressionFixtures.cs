/*
 * Builds the quest and task systems with their screens under one root: quests come from the place,
 * while tasks come from a table that is the same for all places.
 */
namespace Tarnwick.Content;

static class ProgressionFixtures
{
    public static void AddTo(Place place)
    {
        var root = new SceneObject("Progression");
        root.AddChild("Quests")
            .Add(
                new QuestSystem
                {
                    _quests = place.Quests.All,
                    _journalUI = JournalScreen.AddTo(root),
                    _questCompleteUI = JournalScreen.AddBanner(root),
                }
            );
        root.AddChild("Tasks").Add(new TaskSystem { _tasks = ProgressionTables.Tasks });
        RewardScreens.AddTaskReward(root);
    }
}
