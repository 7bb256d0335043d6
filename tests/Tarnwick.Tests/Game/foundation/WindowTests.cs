/*
 * Checks the confirmation dialog, the difficulty window and GuardedEvent. The dialog is built on a
 * bare object and driven through its click methods, the window opens in a started scene and is
 * used through simulated input, and the event is raised directly with handlers made for the test.
 */
namespace Tarnwick.Tests;

public sealed class WindowTests : GameTest
{
    [Fact]
    public void The_dialog_answers_once_and_stays_when_reopened_while_it_is_closing()
    {
        var dialog = FoundationScreens.Confirmation(new SceneObject("Screen"));
        List<string> answers = [];
        dialog.OnApproveTutorial += isTicked => answers.Add($"tutorial {isTicked}");
        dialog.OnApprove += () => answers.Add("yes");
        dialog.OnCancel += () => answers.Add("no");

        dialog.Init(ConfirmationTypes.NewGame, "", isShowTutorialButton: true);
        dialog.TutorialButtonClick();
        dialog.YesButtonClick();
        // Ignored, as the dialog has already been answered. Init then reopens it during its
        // closing, and the wait shows that the unfinished closing does not hide it again.
        // Reopening allows one new answer, so the next Yes counts and the No after it does not.
        dialog.YesButtonClick();
        dialog.Init(ConfirmationTypes.SceneTransition, "Nowhere");
        Game.Wait(1);
        Assert.True(Player.Sees("Travel to Nowhere"));
        dialog.YesButtonClick();
        dialog.NoButtonClick();

        Assert.Equal(["tutorial False", "yes", "yes"], answers);
    }

    [Fact]
    public void The_difficulty_window_stops_the_clock_until_a_level_is_accepted_and_saved()
    {
        Game.StartIn(SceneNames.SCENE_04);
        FoundationScreens.Difficulty.Instantiate<DifficultyWindow>().Init();
        var minute = TimeSystem.Instance.ActiveMinute;
        Player.UntilSees("Menu_Difficulty_Normal_Desc").ClickText("Menu_Difficulty_Hard").Wait(3);
        Assert.Equal((minute, 30), (TimeSystem.Instance.ActiveMinute, Time.TargetFrameRate));

        Player.Press(Key.Enter).Wait(2);
        Assert.NotEqual(minute, TimeSystem.Instance.ActiveMinute);
        Assert.Null(Stage.Find<DifficultyWindow>(includeInactive: true));
        // Loaded from the store and not from memory, so it proves that accepting Hard wrote the
        // file.
        Assert.Equal(1.45f, SaveStore.Load(SaveSystem.DifficultyDataFilename, new DifficultyData()).NeedsCoef);
    }

    [Fact]
    public void A_guarded_event_reaches_every_handler_and_reports_the_failures_once()
    {
        var calls = 0;
        // The failing handler comes first on purpose: invoking the delegate plainly would stop at
        // its exception and never reach the counter.
        Action handlers = () => throw new InvalidOperationException("first broke");
        handlers += () => calls++;
        GuardedEvent.Raise(handlers, () => "Scene: here\n");

        Assert.Equal(1, calls);
        // The count of 2 includes the handler that failed, and Single demands one report in all.
        Assert.Matches(
            "(?s)first broke.*Scene: here\nDelegates count: 2\n\nFull delegate list:\n",
            Assert.Single(Game.TakeErrors())
        );
    }
}
