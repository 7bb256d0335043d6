namespace Tarnwick.Playtest;

// Ways to begin somewhere in the story.
sealed partial class RunningGame
{
    /// <summary>Begins in the quest's own scene unless another is given, and waits until the chain has started.</summary>
    public void StartAtQuest(StoryQuest quest, Site? at = null, SceneNames? scene = null, Action? arrange = null)
    {
        const float SecondsToStart = 1.2f;
        StartIn(
            scene ?? Questline.SceneOf(quest),
            at,
            () =>
            {
                SaveStore.Save(
                    QuestSystem.QuestPlayerDataFilename,
                    new QuestSystemPlayerData { CurrentQuestNumber = (int)quest }
                );
                arrange?.Invoke();
            }
        );
        Wait(SecondsToStart);
    }

    /// <summary>Begins in the valley with the story told, and waits for the task's card.</summary>
    public void StartAtTask(int number, int progress = 0)
    {
        StartAtQuest(
            StoryQuest.CrossBridge + 1,
            Valley.Meadow,
            SceneNames.SCENE_03_1,
            () =>
                SaveStore.Save(
                    TaskSystem.TaskFilename,
                    new TaskSystemData { CurrentTaskNumber = number, CurrentTaskCounter = progress }
                )
        );
        Until(() => TaskSystem.Instance.CurrentTask != null);
    }
}
