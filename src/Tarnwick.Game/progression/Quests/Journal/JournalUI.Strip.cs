/*
 * Slides in when a quest is announced, follows its progress and slides out when it is complete.
 * Announce resets the strip for a new quest or for a left location; OnUpdateQuest and
 * OnCompleteQuest then move the bar through FillTo. Pause and Resume slide it away and back while
 * a quest runs. _filling holds the bar's one running animation, which is stopped before another
 * takes over.
 */
namespace Tarnwick.Game;

// The strip on the HUD: the current quest in one line, with its progress.
sealed partial class JournalUI
{
    const float SlideSeconds = 0.5f;
    const float StepFillSeconds = 0.3f;
    const float LastFillSeconds = 0.1f;

    readonly Vector3 _panelOffset = new(0, 1000, 0);

    internal SceneObject _openButton = null!;
    internal SceneObject _questPanel = null!;
    internal Image _questFiller = null!;
    internal Text _questDescription = null!;
    internal Text _questCounter = null!;

    Slide _strip = null!;
    RoutineHandle? _filling;

    /// <summary>
    /// False as well when there is no quest system.
    /// </summary>
    static bool IsQuestRunning => QuestSystem.Instance is { IsActive: true };

    public void ShowQuestPanel() => _strip.In();

    public void HideQuestPanel() => _strip.Out();

    public void Pause()
    {
        if (IsQuestRunning)
            HideQuestPanel();
    }

    public void Resume()
    {
        // The chain counts as active from the end of the tutorial, two seconds before there is anything to say.
        if (IsQuestRunning && _questDescription.Value != "")
            ShowQuestPanel();
    }

    protected override void WhenCreated() => _strip = new(this, _questPanel, _panelOffset, SlideSeconds);

    /// <summary>
    /// The total is not known yet, so the counter stays open until the first OnUpdateQuest.
    /// </summary>
    void OnNewQuest(Quest quest, int number) => Announce(Localization.Get(quest.ShortDescCode), counter: "0/");

    void OnLeftLocation(Quest quest) => Announce(QuestLocalizationIDs.Quest_NotTargetScene.Text(), quest.WayBack());

    void Announce(string description, string counter)
    {
        _openButton.SetActive(true);
        _questDescription.Value = description;
        _questCounter.Value = counter;
        // Has to come before the reset, or a fill still running would overwrite the zero.
        StopRoutine(_filling);
        _questFiller.FillAmount = 0;
        ShowQuestPanel();
    }

    void OnUpdateQuest(int current, int total)
    {
        _questCounter.Value = $"{current}/{total}";
        StartRoutine(VeskLibrary.PopScale(_questCounter.Object, oneAsNormal: true));
        // Two of five fills 0.4. The cast avoids integer division, and the lower bound of 1 avoids
        // dividing by zero when the total is 0.
        FillTo((float)current / Math.Max(1, total), StepFillSeconds);
    }

    void OnCompleteQuest(Quest quest, int number)
    {
        // Much shorter than the slide, so the bar is full before the strip has gone.
        FillTo(1, LastFillSeconds);
        _questCounter.Value = "";
        HideQuestPanel();
    }

    void FillTo(float amount, float seconds)
    {
        StopRoutine(_filling);
        _filling = StartRoutine(VeskLibrary.SmoothFillAmount(_questFiller, amount, seconds));
    }
}
