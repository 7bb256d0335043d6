/*
 * Shows the quest's closing text in a sliding banner when QuestSystem raises OnCompleteQuest, and
 * hides it after a time worked out from the text's length or when the player closes it. A time
 * skip pauses hiding by the clock and by the button alike, and Resume starts the wait anew.
 */
namespace Tarnwick.Game;

/// <summary>The banner that tells how a quest ended, for as long as that takes to read.</summary>
sealed class QuestCompleteUI : Component, IPausable
{
    /// <summary>
    /// Eighteen characters get 1.2 seconds, so a text of 90 characters stays for 6.
    /// </summary>
    const float SecondsPerCharacter = 1.2f / 18;
    const float SlideSeconds = 0.5f;

    static readonly Vector3 Offset = new(1000, 0, 0);

    internal SceneObject _completePanel = null!;
    internal SceneObject _closeButton = null!;
    internal Text _completeText = null!;

    Slide _banner = null!;
    float _showTime;
    bool _isPauseActive;

    public bool IsShowing => _banner.IsIn;

    public void SetEvents()
    {
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        TimeSystem.OnStartSkipping += Pause;
        TimeSystem.OnFinishSkipping += Resume;
    }

    public void ClearEvents()
    {
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        TimeSystem.OnStartSkipping -= Pause;
        TimeSystem.OnFinishSkipping -= Resume;
    }

    public void OnCloseButton()
    {
        if (_isPauseActive)
            return;
        StartRoutine(VeskLibrary.PopScale(_closeButton, oneAsNormal: true));
        HidePanel();
        Feedback.Tap();
    }

    public void Pause() => _isPauseActive = true;

    public void Resume()
    {
        _isPauseActive = false;
        // A hide that fell due during the pause was dropped, so the full reading time is scheduled
        // again.
        if (IsShowing)
            CallLater(nameof(HidePanel), _showTime);
    }

    protected override void WhenCreated() => _banner = new(this, _completePanel, Offset, SlideSeconds);

    void OnCompleteQuest(Quest quest, int number)
    {
        _completeText.Value = Localization.Get(quest.CompleteDescCode);
        _showTime = _completeText.Value.Length * SecondsPerCharacter;
        _banner.In();
        CallLater(nameof(HidePanel), _showTime);
    }

    void HidePanel()
    {
        // A delayed call may come after the player has closed the banner; IsShowing then makes it
        // do nothing.
        if (!_isPauseActive && IsShowing)
            _banner.Out();
    }
}
