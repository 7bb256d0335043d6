/*
 * Runs the journal window and passes events on to its two pages and to the quest strip. Opening
 * goes through Init, the tabs and then TurnTo, which shows one page and hides the other; closing
 * undoes all three. Apart from that, ShowQuestUI and HideQuestUI switch the whole canvas, strip
 * included, when shops, mini-games, construction or the inventory open and close. SetEvents and
 * ClearEvents also cover both pages, so a caller need not hook those up.
 */
namespace Tarnwick.Game;

/// <summary>The journal window with its two pages. The quest strip shares its canvas.</summary>
sealed partial class JournalUI : Window, IPausable
{
    internal Canvas _canvas = null!;
    internal Raycaster _raycaster = null!;
    internal CurrentQuestUI _currentQuestUI = null!;
    internal FinishedQuestsUI _finishedQuestUI = null!;
    internal SceneObject _currentQuestButton = null!;
    internal SceneObject _journalQuestButton = null!;
    internal Image _currentQuestButtonBack = null!;
    internal Image _finishQuestButtonBack = null!;
    internal Text _finishedButtonText = null!;
    internal Text _currentTaskText = null!;
    internal Color _activeColor;
    internal Color _unactiveColor;

    /// <summary>
    /// Tells whether the window is open, from Init to Hide; a canvas switched off by HideQuestUI
    /// does not change it.
    /// </summary>
    public bool IsActive { get; private set; }

    public void SetEvents()
    {
        QuestSystem.OnNewQuest += OnNewQuest;
        QuestSystem.OnUpdateQuest += OnUpdateQuest;
        QuestSystem.OnCompleteQuest += OnCompleteQuest;
        // The pairs below set the canvas outright and keep no count, so the latest event decides
        // whether it shows.
        ShopUI.OnOpenShop += HideQuestUI;
        ShopUI.OnCloseShop += ShowQuestUI;
        MiniGame.OnStartMiniGame += HideQuestUI;
        // A mini-game can end by finishing or by exit, and either has to bring the canvas back.
        MiniGame.OnFinishMiniGameEvent += ShowQuestUI;
        MiniGame.OnExitMiniGameEvent += ShowQuestUI;
        QuestSystem.OnLeftLocation += OnLeftLocation;
        ConstructionHandler.OnEnterConstructionMode += HideQuestUI;
        ConstructionHandler.OnExitConstructionMode += ShowQuestUI;
        // The pages have no subscriptions of their own until this call, and would miss new quests
        // without it.
        _currentQuestUI.SetEvents();
        _finishedQuestUI.SetEvents();
        InventoryView.OnOpenInventory += HideQuestUI;
        InventoryView.OnCloseInventory += ShowQuestUI;
    }

    /// <summary>
    /// Mirrors SetEvents line by line, pages included; a handler left behind would still be called
    /// by the static events.
    /// </summary>
    public void ClearEvents()
    {
        QuestSystem.OnNewQuest -= OnNewQuest;
        QuestSystem.OnUpdateQuest -= OnUpdateQuest;
        QuestSystem.OnCompleteQuest -= OnCompleteQuest;
        ShopUI.OnOpenShop -= HideQuestUI;
        ShopUI.OnCloseShop -= ShowQuestUI;
        MiniGame.OnStartMiniGame -= HideQuestUI;
        MiniGame.OnFinishMiniGameEvent -= ShowQuestUI;
        MiniGame.OnExitMiniGameEvent -= ShowQuestUI;
        QuestSystem.OnLeftLocation -= OnLeftLocation;
        ConstructionHandler.OnEnterConstructionMode -= HideQuestUI;
        ConstructionHandler.OnExitConstructionMode -= ShowQuestUI;
        _currentQuestUI.ClearEvents();
        _finishedQuestUI.ClearEvents();
        InventoryView.OnOpenInventory -= HideQuestUI;
        InventoryView.OnCloseInventory -= ShowQuestUI;
    }

    public override void Init()
    {
        base.Init();
        IsActive = true;
    }

    /// <summary>
    /// The raycaster goes with the canvas, so that what is not drawn does not take taps.
    /// </summary>
    public void ShowQuestUI() => _canvas.Enabled = _raycaster.Enabled = true;

    public void HideQuestUI() => _canvas.Enabled = _raycaster.Enabled = false;

    public void OnOpenJournalButtonClick()
    {
        Init();
        ShowTabs(true);
        // Opens on the current quest, whichever page was left last, and gives the tap feedback
        // through TurnTo.
        OnCurrentQuestButtonClick();
    }

    public void OnCurrentQuestButtonClick() => TurnTo(currentQuest: true);

    public void OnFinishedQuestButtonClick() => TurnTo(currentQuest: false);

    public void OnCloseJournalButtonClick()
    {
        // Both pages are hidden, as either may be the one showing.
        _currentQuestUI.Hide();
        _finishedQuestUI.Hide();
        ShowTabs(false);
        Hide();
        Feedback.Tap();
    }

    /// <summary>
    /// Clears the flag here and not in the button's handler, so that it is right however the window
    /// gets hidden.
    /// </summary>
    public override void Hide()
    {
        base.Hide();
        IsActive = false;
    }

    protected override void WhenStarted()
    {
        _finishedButtonText.Key = nameof(QuestLocalizationIDs.Quest_Journal);
        _currentTaskText.Key = nameof(QuestLocalizationIDs.Quest_CurrentQuest);
    }

    /// <summary>
    /// The tab buttons are switched separately from the window, hence a call on opening and another
    /// on closing.
    /// </summary>
    void ShowTabs(bool shown)
    {
        _currentQuestButton.SetActive(shown);
        _journalQuestButton.SetActive(shown);
    }

    /// <summary>
    /// The page and both tab colours are set together on each call, so it does not matter which
    /// page was showing before.
    /// </summary>
    void TurnTo(bool currentQuest)
    {
        if (currentQuest)
        {
            _currentQuestUI.Show();
            _finishedQuestUI.Hide();
        }
        else
        {
            _currentQuestUI.Hide();
            _finishedQuestUI.Show();
        }
        _currentQuestButtonBack.Color = currentQuest ? _activeColor : _unactiveColor;
        _finishQuestButtonBack.Color = currentQuest ? _unactiveColor : _activeColor;
        Feedback.Tap();
    }
}
