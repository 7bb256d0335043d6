/*
 * Listens to needs, health, chests and money, and turns each into a call to Teach, which opens the
 * shared lesson window. OnLessonConfirmed then marks the topic in the saved progress through
 * WasTaught. One lesson is open at a time, tracked by _openLesson, and other windows hold lessons
 * back through _isHeldBack until shortly after they close. Refused lessons are not queued; a later
 * event has to ask again. SetEvents does nothing until the base tutorial is marked as passed.
 */
namespace Tarnwick.Game;

/// <summary>After the base tutorial, teaches each remaining topic once, when it first matters.</summary>
sealed class TutorialContextUI : Component, ITutoriable
{
    const float DelayToContinueShowLessons = 2;
    const int CoinsWorthShopping = 100;
    const int HoursBeforeShopLesson = 12;

    internal LessonWindow _lessonWindow = null!;

    /// <summary>By <see cref="ContextLessonsTypes"/>.</summary>
    internal LessonData[] _lessonsData = [];
    internal float _needLimitToShowLesson;
    internal float _healthLimitToShowLesson;

    /// <summary>
    /// Null when no lesson of this class is open; OnLessonConfirmed needs it set to know which
    /// topic to mark.
    /// </summary>
    ContextLessonsTypes? _openLesson;
    bool _isEventsSet;
    bool _isHeldBack;
    bool _isInventoryOpen;

    static TutorialData Progress => SaveSystem.Instance.Tutorial;

    static bool IsUnderAttack => PlayerManager.Instance.IsUnderAttack;

    public void SetEvents()
    {
        // OnFinishTutorial can call this again after an earlier call; without the flag each
        // handler would be subscribed twice.
        if (!Progress.IsBaseTutorialPassed || _isEventsSet)
            return;
        _isEventsSet = true;
        NeedView.OnChangeNeed += OnChangeNeed;
        HealthController.OnChange += OnChangeHealth;
        ContainerItemsManager.OnOpenRandomChest += OnOpenRandomChest;
        TimeSkipUI.OnStartSkip += HoldBack;
        TimeSkipUI.OnFinishSkip += ContinueSoon;
        TaskRewardWindow.OnCloseWindow += ContinueSoon;
        LevelUpWindow.OnCloseWindow += ContinueSoon;
        TaskSystem.OnQuestComplete += OnTaskClaimed;
        ShopUI.OnOpenShop += HoldBack;
        ShopUI.OnCloseShop += ContinueSoon;
        InventoryView.OnOpenInventory += OnOpenInventory;
        InventoryView.OnCloseInventory += OnCloseInventory;
        Vision.OnGettingMoney += OnGettingMoney;
        ContextMenuView.OnGettingMoney += OnGettingMoney;
        InventoryManager.OnGettingMoney += OnGettingMoney;
    }

    public void ClearEvents()
    {
        _isEventsSet = false;
        NeedView.OnChangeNeed -= OnChangeNeed;
        HealthController.OnChange -= OnChangeHealth;
        ContainerItemsManager.OnOpenRandomChest -= OnOpenRandomChest;
        TimeSkipUI.OnStartSkip -= HoldBack;
        TimeSkipUI.OnFinishSkip -= ContinueSoon;
        TaskRewardWindow.OnCloseWindow -= ContinueSoon;
        LevelUpWindow.OnCloseWindow -= ContinueSoon;
        TaskSystem.OnQuestComplete -= OnTaskClaimed;
        ShopUI.OnOpenShop -= HoldBack;
        ShopUI.OnCloseShop -= ContinueSoon;
        InventoryView.OnOpenInventory -= OnOpenInventory;
        InventoryView.OnCloseInventory -= OnCloseInventory;
        Vision.OnGettingMoney -= OnGettingMoney;
        ContextMenuView.OnGettingMoney -= OnGettingMoney;
        InventoryManager.OnGettingMoney -= OnGettingMoney;
    }

    /// <summary>Opens the lesson, unless it was had before or something else has the player's attention.</summary>
    public void Teach(ContextLessonsTypes lesson)
    {
        // Being taught is recorded at confirmation, not at opening, so _openLesson has to block
        // repeats in between, when a low need may go on reporting.
        if (WasTaught(lesson) || _isHeldBack || _openLesson != null)
            return;
        _openLesson = lesson;
        _lessonWindow.Init(_lessonsData[(int)lesson]);
        // The window is shared with the base tutorial's steps, so its clicks are heard just while
        // a lesson from here is open; OnLessonConfirmed unsubscribes.
        _lessonWindow.OnOKButtonClick += OnLessonConfirmed;
    }

    public void OnStartTutorial() { }

    public void OnUpdateTutorialState(TutorialStateSetting setting) { }

    public void OnFinishTutorial()
    {
        // SetEvents still tests IsBaseTutorialPassed, so that flag must be set before this call
        // for the lessons to start.
        if (Stage.ActiveSceneName == nameof(SceneNames.SCENE_03_1))
            SetEvents();
    }

    void OnChangeNeed(NeedType need, float value)
    {
        // The cast relies on the first four topics matching NeedType by number. A value equal to
        // the limit does not trigger the lesson.
        if (value < _needLimitToShowLesson && !_isInventoryOpen && !IsUnderAttack)
            Teach((ContextLessonsTypes)need);
    }

    // At zero the game-over window has the screen.
    void OnChangeHealth(float value)
    {
        if (value > 0 && value < _healthLimitToShowLesson && !_isInventoryOpen && !IsUnderAttack)
            Teach(ContextLessonsTypes.Health);
    }

    void OnOpenRandomChest() => Teach(ContextLessonsTypes.Random);

    // A frame later the balance holds the gain exactly once, whoever heard of it first.
    void OnGettingMoney(int coins) => CallLater(nameof(CheckShopLesson), 0);

    void CheckShopLesson()
    {
        // Exactly 100 coins is enough, but exactly 12 hours is not. A player who has opened the
        // shop twice or more gets no lesson.
        var canShop = SaveSystem.Instance.GetMoney() >= CoinsWorthShopping && Progress.ShopOpeningCount <= 1;
        if (canShop && !IsUnderAttack && TimeSystem.Instance.GetHoursSinceStart() > HoursBeforeShopLesson)
            Teach(ContextLessonsTypes.Shop);
    }

    void OnLessonConfirmed(PlayerActionsTypes action)
    {
        // Copied out first, because the field is cleared to let the next lesson open.
        var lesson = _openLesson!.Value;
        _openLesson = null;
        _lessonWindow.OnOKButtonClick -= OnLessonConfirmed;
        WasTaught(lesson) = true;
        // Health and the needs alone decide completion. With three of four needs taught the
        // listeners stay; the fourth removes them, even if the chest or shop lesson was never
        // shown.
        if (Progress.HealthTutorial && !Progress.NeedsTutorial.Contains(false))
        {
            Progress.IsContextTutorialPassed = true;
            ClearEvents();
        }
        if (lesson == ContextLessonsTypes.Random)
            PlayerManager.Instance.TryCloseInventory();
    }

    /// <summary>
    /// Returns a reference into the saved progress, so the same switch serves Teach as a read and
    /// OnLessonConfirmed as a write. Topics without a case fall to NeedsTutorial by number, from
    /// Temperature at 0 to Hunger at 3; a new topic needs its own case or it would index past the
    /// needs.
    /// </summary>
    static ref bool WasTaught(ContextLessonsTypes lesson)
    {
        switch (lesson)
        {
            case ContextLessonsTypes.Health:
                return ref Progress.HealthTutorial;
            case ContextLessonsTypes.Random:
                return ref Progress.RandomContainerTutorial;
            case ContextLessonsTypes.Craft:
                return ref Progress.CraftTutorial;
            case ContextLessonsTypes.Notes:
                return ref Progress.NotesTutorial;
            case ContextLessonsTypes.Shop:
                return ref Progress.IsShopTutorialPassed;
            default:
                return ref Progress.NeedsTutorial[(int)lesson];
        }
    }

    void OnOpenInventory() => _isInventoryOpen = true;

    void OnCloseInventory() => _isInventoryOpen = false;

    /// <summary>
    /// Lessons wait from the claim until the reward or level-up window closes.
    /// </summary>
    void OnTaskClaimed(int number, string type) => HoldBack();

    void HoldBack() => _isHeldBack = true;

    /// <summary>
    /// Lessons stay held for 2 more seconds, so one does not open right as another window closes.
    /// </summary>
    void ContinueSoon() => CallLater(nameof(ContinueShowingLessons), DelayToContinueShowLessons);

    void ContinueShowingLessons() => _isHeldBack = false;
}
