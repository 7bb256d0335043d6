/*
 * Fills one page of the journal from two quest events. A new quest puts in its own short and full
 * description, while leaving the quest's location puts in a notice and the way back. Both end in
 * Write, so the later event decides what the page says. JournalUI hooks the events and shows or
 * hides the page.
 */
namespace Tarnwick.Game;

/// <summary>The journal's page about the current quest.</summary>
sealed class CurrentQuestUI : Component
{
    internal SceneObject _currentQuestPanel = null!;
    internal Text _currentTaskShortDesc = null!;
    internal Text _currentTaskFullDesc = null!;
    internal Image _currentTaskLogo = null!;
    internal Image _currentTaskIcon = null!;

    Quest? _currentQuest;

    public void SetEvents()
    {
        QuestSystem.OnNewQuest += OnNewQuest;
        QuestSystem.OnLeftLocation += OnLeftLocation;
    }

    public void ClearEvents()
    {
        QuestSystem.OnNewQuest -= OnNewQuest;
        QuestSystem.OnLeftLocation -= OnLeftLocation;
    }

    /// <summary>
    /// Only the panel is switched, not the subscriptions, so the texts are kept up to date while
    /// the page is hidden.
    /// </summary>
    public void Show() => _currentQuestPanel.SetActive(true);

    public void Hide() => _currentQuestPanel.SetActive(false);

    void OnNewQuest(Quest quest, int number)
    {
        _currentQuest = quest;
        OnDelayedInit();
    }

    // The page is built with the scene, so its texts are there to be filled at once.
    void OnDelayedInit() =>
        Write(
            _currentQuest!,
            Localization.Get(_currentQuest!.ShortDescCode),
            Localization.Get(_currentQuest.FullDescCode)
        );

    /// <summary>
    /// The quest's pictures stay; only the two texts give way to the notice.
    /// </summary>
    void OnLeftLocation(Quest quest) => Write(quest, QuestLocalizationIDs.Quest_NotTargetScene.Text(), quest.WayBack());

    /// <summary>
    /// Expects text that is already translated, as it sets values and not keys.
    /// </summary>
    void Write(Quest quest, string heading, string body)
    {
        _currentTaskShortDesc.Value = heading;
        _currentTaskFullDesc.Value = body;
        _currentTaskLogo.Picture = quest.QuestLogo;
        _currentTaskIcon.Picture = quest.QuestIcon;
    }
}
