/*
 * Gathers text keys from the tutorial of three scenes, the quests and the skills, then reports
 * those without text together with the faults in the task table. The scenes have to be started one
 * after another, since their tutorial scripts are read from the running stage. The two closing
 * assertions are reached only when Findings.Report has found nothing to throw for.
 */
namespace Tarnwick.Playtest;

/// <summary>The text keys that are put together at run time exist, and the tables fit their screens.</summary>
sealed class ProgressionCheck : Script
{
    [ContentCheck("progression")]
    void Check()
    {
        // Filled in scene order, which matters because the assertion at the end compares
        // sequences, not sets.
        var steps = new List<TutorialStates>();
        var keys = new List<string>();
        foreach (var scene in (SceneNames[])[SceneNames.SCENE_01, SceneNames.SCENE_02, SceneNames.SCENE_03_1])
        {
            Game.StartIn(scene);
            var script = Stage.Find<TutorialUI>(includeInactive: true)!._tutorialStates;
            steps.AddRange(script.Select(step => step.State));
            keys.AddRange(script.SelectMany(KeysOf));
            keys.AddRange(
                Stage
                    .Find<TutorialContextUI>()!
                    ._lessonsData.SelectMany(lesson => new[] { lesson.Header, lesson.Description })
            );
            Game.Quit();
        }
        keys.AddRange(
            new Questline().All.SelectMany(quest =>
                new[] { quest.ShortDescCode, quest.FullDescCode, quest.CompleteDescCode }
            )
        );
        keys.AddRange(
            Enum.GetValues<SkillCategories>()
                .Select(ProgressionTables.SkillsOf)
                .SelectMany(category => category)
                .SelectMany(skill => new[] { skill.Name_Code, skill.Desc_Code, skill.Verb_Code, skill.Obj_Code })
        );

        Findings.Report([
            .. keys.Where(key => !Localization.Has(key)).Select(key => $"{key} has no text"),
            .. ProgressionTables.Tasks.SelectMany(FaultsOf),
        ]);
        // Holds only if the three scripts, joined in scene order, name each state exactly once and
        // in ascending enum value. A new state therefore needs a step in the matching place.
        Assert.Equal(Enum.GetValues<TutorialStates>(), steps);
        Assert.Equal(DailyReward.MaxDayNumber, ProgressionTables.DailyRewards.Count);
    }

    static IEnumerable<string> KeysOf(TutorialStateSetting step)
    {
        // The conditions are independent, so one step can yield several keys: an InfoPanel step
        // with a lesson gives its lesson, header and description, while a TimingInfoPanel gives no
        // header.
        if (step.HasLesson)
            yield return step.State.LessonKey(step.State == TutorialStates.ExitLocationScene03);
        if (step.ShowType == ShowStateType.Finger)
            yield return step.State.TutorialTextKey;
        if (step.ShowType == ShowStateType.InfoPanel)
            yield return step.State.InfoHeaderKey;
        if (step.ShowType is ShowStateType.InfoPanel or ShowStateType.TimingInfoPanel)
            yield return step.State.InfoDescKey;
    }

    /// <summary>
    /// SelectMany passes the position as the number, counted from zero, so the first task is
    /// reported as task 0.
    /// </summary>
    static IEnumerable<string> FaultsOf(Task task, int number)
    {
        if (task.Type == TaskType.Craft && !Recipes.All.Any(recipe => recipe.CraftedItem == task.Item))
            yield return $"tables/tasks.yaml: no recipe makes {task.Item} for task {number}";
        // An empty reward is a fault too, not just one with more items than the window has cells.
        if (task.Reward.Items.Count is 0 or > RewardScreens.TaskRewardCells)
            yield return $"tables/tasks.yaml: the reward of task {number} does not fit its window";
    }
}
