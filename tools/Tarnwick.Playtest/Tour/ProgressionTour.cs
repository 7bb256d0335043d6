/*
 * Photographs the windows and messages that come with quests, lessons, tasks, levels and daily
 * rewards. Each stop starts the game at a chosen point, sets the state a window depends on, then
 * opens it by key, click or direct call. Show takes the pictures, while the tutorial stop leaves
 * all its work to TutorialWalkthrough.
 */
namespace Tarnwick.Playtest;

sealed class ProgressionTour : Script
{
    [TourStop("quests")]
    void Quests()
    {
        Game.StartAtQuest(StoryQuest.CrossBridge, Quarry.AirstripPass.Moved(0, -28));
        Show("quest-strip");
        Player.Press(Key.J);
        Show("journal");
        Player.ClickText("Quest_Journal").ClickText("Menu_Details");
        Show("journal-finished");
        // Closes the journal and walks forward until the quest is no longer active. W stays held
        // through the wait, so it has to be released afterwards.
        Player.Press(Key.J).Wait(0.5f).Hold(Key.W).Until(() => !QuestSystem.Instance.IsActive).Release(Key.W).Wait(1);
        Show("quest-complete");
    }

    [TourStop("tutorial")]
    void Tutorial()
    {
        var newcomer = new TutorialWalkthrough(Game, Player);
        newcomer.PlayAll();
    }

    [TourStop("lessons")]
    void Lessons()
    {
        // The saved data marks the base tutorial as passed, leaving the thirst lesson to appear
        // once thirst drops to 0.2.
        Game.StartIn(
            SceneNames.SCENE_03_1,
            Valley.Meadow,
            () => SaveStore.Save(SaveSystem.TutorialDataFilename, new TutorialData { IsBaseTutorialPassed = true })
        );
        Needs.Thirst.Set(0.2f);
        Player.UntilSees("ContextTutorial_Thirst_Header");
        Show("lesson-thirst");
        Player.ConfirmLesson();
        Show("hint-campfire");
    }

    [TourStop("rewards")]
    void Rewards()
    {
        Game.StartAtTask(ProgressionTables.Tasks.Count - 1, progress: 60);
        Show("task");
        Stage.Find<TaskRewardWindow>()!.Init(TaskSystem.Instance.CurrentTask!.Reward, 1);
        Show("task-reward");
        Player.Press(Key.Enter).Wait(0.5f);

        Stage.Find<PlayerLevelUI>()!.OnTestExp();
        Show("level-waiting");
        Player.Press(Key.Enter);
        Show("level-up");
        Player.Press(Key.Enter);
        Show("skills-help");
        Player.Press(Key.Enter).Wait(0.2f).Press(Key.Enter).Wait(0.2f).Press(Key.Enter);
        // The level is set before the category opens, and the same index 2 picks the button
        // clicked next.
        SkillSystem.Instance.Data.CraftLevels[2] = 2;
        Player.ClickText("Skills_Category_Craft").Click(SkillSystem.Instance._ui._skillButtons[2]._plusButton);
        Show("skills");

        // The day has to be set before the rewards window opens to show it.
        DailyReward.Instance.Data.DayNumber = 9;
        Player.Press(Key.Escape).OpenDailyRewards();
        Show("daily-reward");
    }

    void Show(string name)
    {
        Game.Wait(0.8f);
        Game.Shot(name);
    }
}
