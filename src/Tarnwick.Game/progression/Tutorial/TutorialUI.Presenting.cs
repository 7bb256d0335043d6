/*
 * Puts a step on the screen and takes it off again. ShowTutorialState gives the full presentation:
 * pointer, panel or finger, then the marker, task text and door through Guide. StartSilently takes
 * the short way, Guide alone, for a step that follows by trigger. Withdraw undoes either, and
 * CheckEvent calls it before the next step starts, because _marker holds one marker at a time.
 */
namespace Tarnwick.Game;

// What the player is shown of a step.
sealed partial class TutorialUI
{
    internal MovePointer _pointer = null!;
    internal TutorialTouchWindow _touchWindow = null!;
    internal LessonWindow _lessonWindow = null!;
    internal TutorialInfoPanel _infoPanel = null!;
    internal TutorialTaskPanel _taskPanel = null!;
    internal TutorialFinger _finger = null!;
    internal SceneObject _tutorialTextTransform = null!;
    internal Text _tutorialText = null!;

    Marker? _marker;

    static Compass Compass => PlayerManager.Instance.Compass;

    void ShowTutorialState()
    {
        // This is called by name after a delay, and the tutorial may have been skipped or finished
        // in the meantime.
        if (!IsActive || _currentState is not { } step)
            return;

        TellEveryone(participant => participant.OnUpdateTutorialState(step));
        if (step.Pointer is { } target)
        {
            _pointer.SetTarget(target);
            target.SetActive(true);
        }
        if (step.State == TutorialStates.Info_FinishTutorial)
        {
            // The closing step has nothing to wait for, so its action is reported at once; if the
            // step waits for OnLessonClick, the scene is already finished when the difficulty
            // window is asked for.
            CheckEvent(PlayerActionsTypes.OnLessonClick);
            AskForDifficulty();
            return;
        }

        Present(step);
        step.DisabledCollider?.Enabled = false;
        Guide(step, door: step.EnabledColliderOnFinish);
    }

    void Present(TutorialStateSetting step)
    {
        switch (step.ShowType)
        {
            case ShowStateType.InfoPanel:
                _lessonWindow.Init(step);
                _lessonWindow.OnOKButtonClick += OnLessonConfirmed;
                break;
            case ShowStateType.TimingInfoPanel:
                _infoPanel.Init(step);
                // The timer reports InfoTimer without a click. With a DelayBeforeNextLesson of 2
                // and a DelayToShowInfoPanel of 3 it fires after 5 seconds.
                StartRoutine(
                    this.DoAfterSeconds(
                        () => CheckEvent(PlayerActionsTypes.InfoTimer),
                        step.DelayBeforeNextLesson + step.DelayToShowInfoPanel
                    )
                );
                break;
            case ShowStateType.Finger:
                PointAtControl(step);
                break;
        }
    }

    void PointAtControl(TutorialStateSetting step)
    {
        // A Finger step must have both its window point and its text point set, as neither is
        // checked for null.
        var spot = step.Touch.TutorialWindowPoint!.Position;
        _touchWindow.Object.Position = spot;
        _touchWindow.SetSize(step.Touch.TutorialWindowWidth);
        _touchWindow.ShowWindow(step.Touch.WindowAlpha);
        _finger.Show(step.Finger, spot);
        _tutorialTextTransform.Position = step.Text.TutorialTextPoint!.Position;
        _tutorialText.Key = step.State.TutorialTextKey;
        _tutorialTextTransform.SetActive(true);
    }

    void StartSilently(TutorialStateSetting next, TutorialStateSetting finished)
    {
        // The text of the step just finished goes to the task panel first; Guide then sends the
        // text of the next one, if that has a lesson.
        _taskPanel.ShowDelay(TaskTextOf(finished));
        Guide(next, door: finished.EnabledColliderOnFinish);
    }

    /// <summary>
    /// The door is passed in because its owner differs: a presented step opens its own, while a
    /// silent start opens the one belonging to the step just finished.
    /// </summary>
    void Guide(TutorialStateSetting step, Collider? door)
    {
        if (step.Navigation.HasNavigationTarget)
            _marker = Compass.CreateMarker(step.Navigation.TargetType, step.Navigation.CurrentTarget!);
        // Without a lesson there is neither a task text nor an opening door, only the marker.
        if (!step.HasLesson)
            return;
        _taskPanel.ShowDelay(TaskTextOf(step));
        if (LeavesCabin(step))
            door?.Object.Require<InteractiveDoor>().AutoOpenOnDelay();
    }

    /// <summary>
    /// A step can be finished before it was presented, so this may run when nothing of it has been
    /// shown yet.
    /// </summary>
    void Withdraw(TutorialStateSetting step)
    {
        if (step.HasPointer)
        {
            _pointer.RemoveTarget();
            step.Pointer!.SetActive(false);
        }
        if (step.HasLesson)
            _taskPanel.Done();
        if (_marker != null)
            Compass.DeleteQuestMarker(_marker);
        _marker = null;
        if (step.ShowType != ShowStateType.Finger)
            return;
        _finger.Hide();
        _touchWindow.HideWindow();
        _tutorialTextTransform.SetActive(false);
    }

    bool LeavesCabin(TutorialStateSetting step) =>
        IsInCabin && step.State is TutorialStates.ExitLocationScene02 or TutorialStates.ExitLocationScene03;

    string TaskTextOf(TutorialStateSetting step) => Localization.Get(step.State.LessonKey(LeavesCabin(step)));
}
