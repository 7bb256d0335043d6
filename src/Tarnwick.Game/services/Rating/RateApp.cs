/*
 * Listens to game events that make good moments to ask for a rating, and opens the RateGamePanel a
 * second later if nothing forbids it. Each handler passes its own condition to PromptIf, which
 * schedules TryToShowRateWindow, where the flags and saved settings are checked. The panel reports
 * back through OnRateComplete, which ends the prompting for this component.
 */
namespace Tarnwick.Game;

/// <summary>Waits for a good moment to ask for a rating.</summary>
sealed class RateApp : Component, IEventable
{
    const float PromptDelaySeconds = 1;
    const int LastEarlyTask = 6;

    internal List<Item> _itemsToCraft = [];
    internal List<Item> _itemsToCollect = [];

    /// <summary>Leaving building mode is a good moment once more pieces than this have been placed.</summary>
    internal int _constructionCount;

    bool _isReadyToShow;
    bool _isGameRated;

    public void SetEvents()
    {
        TimeSystem.NewDay += OnNewDay;
        TimeSystem.OnStartSkipping += OnStartSkipping;
        TimeSystem.OnFinishSkipping += OnFinishSkipping;
        CraftWindow.OnCraftItem += OnCraftItem;
        CollectableResource.OnCollectItem += OnCollectItem;
        TaskSystem.OnQuestComplete += OnTaskComplete;
        ConstructionHandler.OnExitConstructionMode += OnExitConstructionMode;
        RateGamePanel.OnRateComplete += OnRateComplete;
    }

    public void ClearEvents()
    {
        TimeSystem.NewDay -= OnNewDay;
        TimeSystem.OnStartSkipping -= OnStartSkipping;
        TimeSystem.OnFinishSkipping -= OnFinishSkipping;
        CraftWindow.OnCraftItem -= OnCraftItem;
        CollectableResource.OnCollectItem -= OnCollectItem;
        TaskSystem.OnQuestComplete -= OnTaskComplete;
        ConstructionHandler.OnExitConstructionMode -= OnExitConstructionMode;
        RateGamePanel.OnRateComplete -= OnRateComplete;
    }

    protected override void WhenStarted() => CallLater(nameof(InitializeRateSystem), Initializer.RateAppStartTime);

    void InitializeRateSystem() => _isReadyToShow = !Settings.Instance.Data.RateDone;

    void OnStartSkipping() => _isReadyToShow = false;

    /// <summary>
    /// Sets the flag even for a player who has already rated, so TryToShowRateWindow also checks
    /// _isGameRated and the saved RateDone.
    /// </summary>
    void OnFinishSkipping() => _isReadyToShow = true;

    void OnNewDay(int day) => PromptIf(day > 0);

    void OnCraftItem(Item item, int count) => PromptIf(_itemsToCraft.Contains(item));

    void OnCollectItem(Item item, int count) => PromptIf(_itemsToCollect.Contains(item));

    /// <summary>
    /// Task 6 still counts as early, so task 7 is the first to prompt.
    /// </summary>
    void OnTaskComplete(int number, string type) => PromptIf(number > LastEarlyTask);

    void OnExitConstructionMode() =>
        PromptIf(_constructionCount < Preferences.GetInt(ConstructionStatistics.ConstructionCount));

    void PromptIf(bool isGoodMoment)
    {
        if (isGoodMoment)
            CallLater(nameof(TryToShowRateWindow), PromptDelaySeconds);
    }

    /// <summary>
    /// Runs after the delay, so the conditions are judged when the window would appear, not when
    /// the event came.
    /// </summary>
    void TryToShowRateWindow()
    {
        if (_isReadyToShow && !_isGameRated && !ModalStates.IsUnderAttack && !Settings.Instance.Data.RateDone)
            Stage.Find<RateGamePanel>()?.Init();
    }

    /// <summary>
    /// Runs for "later" as well as for a submitted rating. Only a submission has set RateDone, so
    /// "later" silences this component alone, and a newly started one may ask again.
    /// </summary>
    void OnRateComplete()
    {
        _isGameRated = true;
        _isReadyToShow = false;
        Settings.Instance.Save();
        Enabled = false;
    }
}
