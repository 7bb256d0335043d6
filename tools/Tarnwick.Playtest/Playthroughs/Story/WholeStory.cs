/*
 * Plays the story from a first launch through the last quest, the ending's letter and the first
 * task, at three paces: without pause, with restarts in the middle of and after quests, and
 * slowly. Each playthrough gets past the tutorial first and then hands over to PlayQuests, which
 * calls the given action after each quest. The survivor and the quest walkthrough are shared by
 * all the steps of a run, so pace and interruptions are set on them before the quests begin.
 */
using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Playtest;

/// <summary>From an empty data directory to the first task's reward, with nothing arranged.</summary>
sealed class WholeStory : Script
{
    readonly Survivor _survivor;
    readonly QuestWalkthrough _story;

    /// <summary>
    /// Both are built here because field initializers cannot use the inherited Game and Player, and
    /// the walkthrough needs the finished survivor.
    /// </summary>
    public WholeStory()
    {
        _survivor = new(Game, Player);
        _story = new(Game, Player, _survivor);
    }

    static TaskSystem Tasks => TaskSystem.Instance;

    [Playthrough("story")]
    void Play()
    {
        new TutorialWalkthrough(Game, Player).PlayAll();
        PlayQuests(afterEach: () => { });
    }

    [Playthrough("story-restarts")]
    void PlayInSnatches()
    {
        new TutorialWalkthrough(Game, Player).Skip(Difficulties.Hard);
        // Saves by hand before the restart, whereas the restart after each quest goes straight to
        // ComeBack.
        _story.Midway = () =>
        {
            Player.SaveFromPause();
            ComeBack();
        };
        PlayQuests(afterEach: ComeBack);
    }

    /// <summary>At a newcomer's pace the nights come, and the supplies have to last.</summary>
    [Playthrough("story-slow")]
    void PlayLikeANewcomer()
    {
        const float SecondsPuzzling = 45;

        // Eight seconds of dawdling before every tutorial step.
        new TutorialWalkthrough(Game, Player) { Distraction = _ => Game.Wait(8) }.PlayAll();
        _survivor.Slowness = 3.5f;
        PlayQuests(afterEach: () => _survivor.Linger(SecondsPuzzling));
        // Bounds the whole run in hours played, so 0.9 is 54 minutes; a change to Slowness or
        // SecondsPuzzling shifts it.
        Assert.InRange(TimeSpan.FromSeconds(Game.SecondsPlayed).TotalHours, 0.9, 2);
    }

    void PlayQuests(Action afterEach)
    {
        _survivor.TakeCharge();
        Report("tutorial");
        // The current quest is read again on every round, and the loop ends once it lies beyond
        // CrossBridge. PlayCurrent has to move the story on, or the same quest is played again.
        while (QuestWalkthrough.Current is var quest and <= CrossBridge)
        {
            _story.PlayCurrent();
            if (Game.Options.IsVerbose || quest is ReachCheckpoint or PassBackDoor or CrossBridge)
                Report($"{quest}");
            afterEach();
        }
        ReadTheLetter();
        DoTheFirstTask();
        Console.WriteLine(
            $"      lowest health {_survivor.Lowest.Health:P0}, lowest warmth {_survivor.Lowest.Warmth:P0}"
        );
    }

    void ReadTheLetter()
    {
        Game.Wait(2);
        Game.Shot("ending");
        Player.Gather(Items.FathersLastNote, 1);
    }

    void DoTheFirstTask()
    {
        // IsDone reads the current task without a null check, so a task must exist before it is
        // first called.
        Player.Until(() => Tasks.CurrentTask != null);
        while (!IsDone())
            Player.Harvest(Items.Wood, until: IsDone);
        Player.ClickText("Shop_Claim").UntilSees("Tasks_Header").Wait(0.6f);
        Game.Shot("first-task");
        Player.Press(Key.Enter).Until(() => Tasks.TaskNumber == 1);

        static bool IsDone() => Tasks.Counter >= Tasks.CurrentTask!.Count;
    }

    /// <summary>Closes the game, and finds the story where it was.</summary>
    void ComeBack()
    {
        // Scene and progress are noted before the restart, as afterwards there would be nothing to
        // compare with.
        var (scene, before) = (Enum.Parse<SceneNames>(Stage.ActiveSceneName), Progress());
        Game.Restart();
        // The game may come back straight into the scene. If it has not within 3 seconds, the way
        // leads through the main menu.
        if (!Game.Happens(() => Stage.ActiveSceneName == $"{scene}", 3))
            Player.ClickText("Menu_Main_ContinueGame").ClickText("Menu_TapToContinue");
        Game.UntilIn(scene);
        Assert.Equal(before, Progress());
        Game.Wait(1);

        static (StoryQuest, int) Progress() =>
            (QuestWalkthrough.Current, QuestSystem.Instance.Data.CurrentQuestCounter);
    }

    void Report(string milestone)
    {
        // Days are counted from zero: 1500 minutes print as day 1 at 01:00.
        var clock = TimeSpan.FromMinutes(TimeSystem.Instance.GetMinutesSinceStart());
        Console.WriteLine(
            $"      {TimeSpan.FromSeconds(Game.SecondsPlayed):h\\:mm\\:ss} {milestone}, on day {clock:d\\ \\a\\t\\ hh\\:mm}"
        );
    }
}
