/*
 * Shows the current task's description and progress on a sliding card, then a claim button once
 * the task is done. TaskSystem calls Init and UpdateTask directly and reports completion through
 * an event; the claim button calls back into its OnGetReward. The card stays out while the
 * inventory or construction mode is open and returns afterwards if a task is still written on it.
 * SetEvents and ClearEvents must list the same pairs.
 */
namespace Tarnwick.Game;

/// <summary>The HUD card of the current task. Done, it slides away and leaves a claim button.</summary>
sealed class TaskPanel : Component, ITutoriable
{
    const float AnimationTime = 0.5f;
    const float SecondsTickShows = 1;
    const float SecondsButtonRests = 1;
    const float SecondsButtonLingers = 0.31f;

    static readonly Vector3 Offset = new(0, 1000, 0);

    internal SceneObject _card = null!;
    internal Image _taskMark = null!;
    internal Image _progressFiller = null!;
    internal Text _progressCounter = null!;
    internal Text _taskDescription = null!;
    internal SceneObject _getRewardButton = null!;
    internal Button _getButton = null!;
    internal Text _getRewardButtonText = null!;

    Slide _slide = null!;
    /// <summary>
    /// Set by Init or the end of the quests and cleared by a new quest. It decides whether the card
    /// returns when the inventory closes.
    /// </summary>
    bool _isActive;
    bool _isInventoryOpen;

    public bool IsShowing => _slide.IsIn;

    bool HasTask => _taskDescription.Value != "";

    public void SetEvents()
    {
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        QuestSystem.OnNewQuest += OnStartNewTask;
        QuestSystem.OnCompleteAllQuests += OnCompleteAllQuests;
        TaskSystem.OnCompleteQuest += OnComplete;
        // Construction mode shares the inventory's handlers and flag, so the card makes way for
        // both.
        ConstructionHandler.OnEnterConstructionMode += OnOpenInventory;
        ConstructionHandler.OnExitConstructionMode += OnCloseInventory;
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        QuestSystem.OnNewQuest -= OnStartNewTask;
        QuestSystem.OnCompleteAllQuests -= OnCompleteAllQuests;
        TaskSystem.OnCompleteQuest -= OnComplete;
        ConstructionHandler.OnEnterConstructionMode -= OnOpenInventory;
        ConstructionHandler.OnExitConstructionMode -= OnCloseInventory;
    }

    public void Init(Task task)
    {
        Write(task.Describe(), $"0/{task.Count}");
        Show();
        _isActive = true;
    }

    public void UpdateTask(int count, Task task)
    {
        // Caps the display at the goal: 12 of 10 shows as 10/10 with a full bar. The cast below
        // keeps 3 of 4 at 0.75, where integer division would give 0.
        var shown = Math.Min(count, task.Count);
        StartRoutine(VeskLibrary.SmoothFillAmount(_progressFiller, (float)shown / task.Count, AnimationTime));
        _progressCounter.Value = $"{shown}/{task.Count}";
        if (shown < task.Count)
            return;
        _taskMark.Enabled = true;
        CallLater(nameof(Hide), SecondsTickShows);
    }

    public void ClearData()
    {
        // The empty description makes HasTask false, so closing the inventory does not bring back
        // a blank card.
        Write("", "");
        Hide();
    }

    public void OnGetButtonClick()
    {
        // Disabled before the claim and for a second after it, so that a quick second tap does not
        // claim again while the button is still popping.
        _getButton.Interactable = false;
        StartRoutine(this.DoAfterSeconds(() => _getButton.Interactable = true, SecondsButtonRests));
        TaskSystem.Instance.OnGetReward();
        StartRoutine(VeskLibrary.PopScale(_getRewardButton, oneAsNormal: true));
        StartRoutine(VeskLibrary.Deactivate(_getRewardButton, SecondsButtonLingers));
        Feedback.Tap();
    }

    public void OnStartTutorial() => _slide.JumpOut();

    public void OnUpdateTutorialState(TutorialStateSetting setting) => _slide.JumpOut();

    public void OnFinishTutorial() { }

    protected override void WhenCreated()
    {
        // Slide takes the card's present position as its home and hides it at once, so the card
        // must still stand where it was laid out.
        _slide = new(this, _card, Offset, AnimationTime) { IsEased = true };
        _getRewardButtonText.Key = nameof(ShopLocalizationIDs.Shop_Claim);
    }

    void Write(string description, string counter)
    {
        _taskMark.Enabled = false;
        _progressFiller.FillAmount = 0;
        _progressCounter.Value = counter;
        _taskDescription.Value = description;
    }

    void Show()
    {
        if (!IsShowing && !_isInventoryOpen)
            _slide.In();
    }

    void Hide()
    {
        if (IsShowing)
            _slide.Out();
    }

    void OnComplete()
    {
        ClearData();
        _getRewardButton.SetActive(true);
        _getButton.Interactable = true;
    }

    void OnOpenInventory()
    {
        Hide();
        // Show does nothing while this is set. A task that starts meanwhile is written on the card
        // and appears when the inventory closes.
        _isInventoryOpen = true;
    }

    void OnCloseInventory()
    {
        _isInventoryOpen = false;
        if (_isActive && HasTask)
            Show();
    }

    void OnStartNewTask(Quest quest, int number)
    {
        _getRewardButton.SetActive(false);
        _isActive = false;
        Hide();
    }

    /// <summary>
    /// Does not show the card by itself: Init does that when the next task begins.
    /// </summary>
    void OnCompleteAllQuests() => _isActive = true;
}
