/*
 * Keeps the player's place in the chain of quests and moves it on. Load reads the record and,
 * after a delay, Initialize either begins the current quest, reports that it belongs to another
 * scene, or waits for the compass. Game events then advance the quest until OnQuestComplete moves
 * the record on, and HandOver schedules Initialize again if the next quest runs in the same scene.
 * IsActive gates progress throughout: it is off during the tutorial and between quests.
 */
namespace Tarnwick.Game;

/// <summary>
/// The story: one chain of quests, one of them current, which runs only in its own scene.
/// Every gameplay scene carries the whole list.
/// </summary>
sealed partial class QuestSystem : SingletonBehaviour<QuestSystem>, IEventable, ITutoriable
{
    public const string QuestPlayerDataFilename = "QuestSystemPlayerData";
    public const string QuestServiceDataFilename = "QuestSystemServiceData";
    /// <summary>
    /// Sizes the marker slots and the saved arrays alike, and so limits the points or objects of
    /// one quest.
    /// </summary>
    public const int MaxMarkersSize = 16;

    const float SecondsFromLoadToStart = 2;
    const float SecondsBetweenQuests = 0.8f;
    const float SecondsBeforeAd = 0.5f;

    internal List<Quest> _quests = [];
    internal JournalUI _journalUI = null!;
    internal QuestCompleteUI _questCompleteUI = null!;

    /// <summary>For developers: quests run before the tutorial is passed, and a save starts at the number below.</summary>
    internal bool _isTestMode = false;
    internal int _testStartQuestNumber = 0;

    readonly SavedRecord<QuestSystemPlayerData> _record = new(QuestPlayerDataFilename);

    Quest? _currentQuest;
    QuestMarkers? _markers;
    float _questsStartTime;

    public static event Action<Quest, int>? OnNewQuest;
    public static event Action<int, int>? OnUpdateQuest;
    public static event Action<Quest, int>? OnCompleteQuest;
    public static event Action<Quest, int>? OnLoadQuestSystem;
    public static event Action<Quest>? OnLeftLocation;
    public static event Action? OnCompleteAllQuests;

    public bool IsActive { get; private set; }

    public IReadOnlyList<Quest> QuestList => _quests;

    public QuestSystemPlayerData Data => _record.Current;

    /// <summary>Seconds of play when the first quest was loaded.</summary>
    public float QuestStartTime => _questsStartTime;

    /// <summary>
    /// Tested before the current number is used as an index into the list, since that number runs
    /// one past the end once all quests are done. An empty list counts as finished.
    /// </summary>
    bool IsChainFinished => Data.CurrentQuestNumber >= _quests.Count;

    /// <summary>
    /// A difficulty other than Easy or Hard is reported as Survival.
    /// </summary>
    static string DifficultyName =>
        SaveSystem.Instance.Difficulty.Difficulty switch
        {
            Difficulties.Easy => "Adventure",
            Difficulties.Hard => "Extreme",
            _ => "Survival",
        };

    /// <summary>
    /// These events are static, so they hold on to this object until ClearEvents removes the same
    /// handlers. A subscription added here needs its counterpart there.
    /// </summary>
    public void SetEvents()
    {
        RigidbodyFirstPersonController.OnFootstep += OnMoving;
        Vision.OnCollect += OnCollect;
        BatteryMiniGame.OnCompleteMiniGame += OnCompleteMiniGame;
        ConnectCablesMiniGame.OnCompleteMiniGame += OnCompleteMiniGame;
        SafeMiniGame.OnCompleteMiniGame += OnCompleteMiniGame;
        LockpickingMiniGame.OnCompleteMiniGame += OnCompleteMiniGame;
        CraftWindow.OnCraftItem += OnCraftItem;
        DestroyableDamageTaker.OnDestroyObject += OnShootTarget;
        HeatableObject.OnUpdateHeatTime += OnUpdateHeatTime;
        BuildableObject.OnBuildComplete += OnBuildComplete;
        // This button ends the current quest whatever its progress.
        TestUIButtons.OnSkipQuestButtonClick += OnQuestComplete;
        _journalUI.SetEvents();
        _questCompleteUI.SetEvents();
    }

    public void ClearEvents()
    {
        RigidbodyFirstPersonController.OnFootstep -= OnMoving;
        Vision.OnCollect -= OnCollect;
        BatteryMiniGame.OnCompleteMiniGame -= OnCompleteMiniGame;
        ConnectCablesMiniGame.OnCompleteMiniGame -= OnCompleteMiniGame;
        SafeMiniGame.OnCompleteMiniGame -= OnCompleteMiniGame;
        LockpickingMiniGame.OnCompleteMiniGame -= OnCompleteMiniGame;
        CraftWindow.OnCraftItem -= OnCraftItem;
        DestroyableDamageTaker.OnDestroyObject -= OnShootTarget;
        HeatableObject.OnUpdateHeatTime -= OnUpdateHeatTime;
        BuildableObject.OnBuildComplete -= OnBuildComplete;
        TestUIButtons.OnSkipQuestButtonClick -= OnQuestComplete;
        _journalUI.ClearEvents();
        _questCompleteUI.ClearEvents();
    }

    public void Load()
    {
        _record.Load();
        // Without a save file there is nothing to catch up with, so neither OnLoadQuestSystem nor
        // the test start number comes into play.
        if (SaveStore.Exists(QuestPlayerDataFilename))
            CatchUpWithSave();
        CallLater(nameof(Initialize), SecondsFromLoadToStart);
    }

    public void Save() => _record.Save();

    /// <summary>
    /// Only progress stops: the current quest and its markers stay as they are.
    /// </summary>
    public void OnStartTutorial() => IsActive = false;

    public void OnUpdateTutorialState(TutorialStateSetting setting) => IsActive = false;

    public void OnFinishTutorial()
    {
        if (!SaveSystem.Instance.Tutorial.IsBaseTutorialPassed)
            return;
        // This alone starts no quest: if none has begun, Running stays null until the delayed
        // Initialize reaches Begin.
        IsActive = true;
        Load();
    }

    void CatchUpWithSave()
    {
        if (Data.CurrentQuestNumber == 0)
            _questsStartTime = Preferences.GetFloat("PlayTime");
        if (_isTestMode)
            Data.CurrentQuestNumber = _testStartQuestNumber;
        // Begin opens only the current quest's mini-game, so those of the quests already done are
        // restored here: at number 3, quests 0, 1 and 2.
        foreach (var done in _quests.Take(Data.CurrentQuestNumber))
            done.EnabledMiniGame?.LoadOpenState();
        if (!IsChainFinished)
            OnLoadQuestSystem?.Invoke(_quests[Data.CurrentQuestNumber], Data.CurrentQuestNumber);
    }

    /// <summary>
    /// Runs after loading, after a quest is handed over in the same scene, and again for as long as
    /// the compass is missing. Its tests go in order, since each makes the next step possible: the
    /// chain must have a quest left before one is picked from the list, and the game controller
    /// must exist before RunsHere asks it for the scene.
    /// </summary>
    void Initialize()
    {
        if (!SaveSystem.Instance.Tutorial.IsBaseTutorialPassed && !_isTestMode)
            return;
        if (IsChainFinished)
        {
            OnCompleteAllQuests?.Invoke();
            return;
        }
        if (GameController.Instance == null)
            return;

        var quest = _quests[Data.CurrentQuestNumber];
        if (!RunsHere(quest))
            OnLeftLocation?.Invoke(quest);
        else if (FindMarkers() is { } markers)
            Begin(quest, markers);
        else
            WaitForCompass();
    }

    static bool RunsHere(Quest quest) => quest.QuestScene == GameController.Instance.TransitionManager.CurrentScene;

    /// <summary>
    /// The search includes a hidden compass. A find is kept for later quests, while a miss leaves
    /// the field null, so that the next call searches again.
    /// </summary>
    QuestMarkers? FindMarkers() =>
        _markers ??= Stage.Find<Compass>(includeInactive: true) is { } compass ? new(compass) : null;

    /// <summary>
    /// Tries again every two seconds and logs a warning each time.
    /// </summary>
    void WaitForCompass()
    {
        CallLater(nameof(Initialize), SecondsFromLoadToStart);
        Platform.Analytics.Error(ErrorSeverity.Warning, "PlayerManager.Instance.Compass не сработал");
    }

    void OnQuestComplete()
    {
        // The quest is taken out of the field below before anything else can react, so a second
        // call before the next Begin ends here and cannot skip a quest.
        if (_currentQuest is not { } finished)
            return;

        IsActive = false;
        _currentQuest = null;
        _markers?.DeleteAll();
        if (Data.CurrentQuestNumber == 0)
            ReportFirstQuest();
        // ReportFirstQuest has to come before this line, which changes the number it depends on;
        // the choice of the next quest has to come after it.
        Data.MoveToNextQuest();
        if (IsChainFinished)
            FinishChain();
        else
            HandOver(finished, _quests[Data.CurrentQuestNumber]);
        // The number has already moved on, so one is taken off: finishing quest 0 leaves 1 in the
        // record and reports 0. The save comes last, once the record stands at the next quest.
        OnCompleteQuest?.Invoke(finished, Data.CurrentQuestNumber - 1);
        SaveSystem.Instance.Save();
    }

    static void ReportFirstQuest()
    {
        Platform.Analytics.Design("LastChunkQuest0:Chunk" + Preferences.GetString("LastChunkQuest0"));
        Platform.Analytics.Design("Difficulty:Quest1:" + DifficultyName);
    }

    static void FinishChain()
    {
        Platform.Analytics.Design("Difficulty:QuestsFinished:" + DifficultyName, Preferences.GetFloat("PlayTime"));
        OnCompleteAllQuests?.Invoke();
    }

    void HandOver(Quest finished, Quest next)
    {
        // A quest of another scene is not begun from here: its transition is opened if it has one,
        // and neither Initialize nor the ad is scheduled.
        if (!RunsHere(next))
        {
            next.EnabledTransition?.Enable();
            return;
        }
        CallLater(nameof(Initialize), SecondsBetweenQuests);
        // The ad waits until the look at the finishing object is over: 0.5 seconds without one,
        // 3.5 with the default looking time of 3.
        CallLater(
            nameof(OnCompleteQuestAd),
            SecondsBeforeAd + (finished.IsLookOnSmwOnFinish ? finished.LookingTime : 0)
        );
    }

    void OnCompleteQuestAd() => AdsSystem.Instance.ShowInterstitialIfReady(InterstitialPlacementTypes.OnQuestComplete);
}
