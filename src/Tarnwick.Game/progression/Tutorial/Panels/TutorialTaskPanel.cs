namespace Tarnwick.Game;

/// <summary>The line that says what to do now, and leaves with a tick when it is done.</summary>
sealed class TutorialTaskPanel : Component
{
    const float AnimationTime = 0.2f;
    const float SecondsBeforeShow = AnimationTime + 0.2f;
    const float SecondsTickShows = 0.5f;

    static readonly Vector3 Offset = new(0, 500, 0);

    internal SceneObject _mark = null!;
    internal Text _tutorialText = null!;

    Slide _slide = null!;
    string _lesson = "";

    /// <summary>What can be read on the screen; nothing while the line is away.</summary>
    public string? Shown => _slide.IsIn ? _tutorialText.Value : null;

    public void ShowDelay(string lesson)
    {
        _lesson = lesson;
        CallLater(nameof(Show), SecondsBeforeShow);
    }

    public void Done()
    {
        CancelCalls(nameof(Show));
        _mark.LocalScale = Vector3.Zero;
        StartRoutine(VeskLibrary.PopScaleFromZero(_mark));
        CallLater(nameof(Leave), SecondsTickShows);
    }

    protected override void WhenCreated() => _slide = new(this, Object, Offset, AnimationTime);

    // The last task's way out must not take the new task with it.
    void Show()
    {
        CancelCalls(nameof(Leave));
        _slide.In();
        _tutorialText.Value = _lesson;
        _mark.LocalScale = Vector3.Zero;
    }

    void Leave() => _slide.Out();
}
