/*
 * Runs a list of tasks one at a time. InitTaskSystem starts a task, game events raise Counter, and
 * CheckTask compares it with the goal. TryToGiveReward then announces completion, the panel's
 * claim button calls OnGetReward, and closing the reward window advances the number and starts the
 * next round. Steps are linked by delayed calls, so each one checks the state again when it runs.
 * Time skips, tutorials and story quests pause progress through two flags that IsActive combines.
 */
namespace Tarnwick.Game;

/// <summary>The tasks that follow the story, one at a time, each claimed before the next begins.</summary>
sealed class TaskSystem : SingletonBehaviour<TaskSystem>, IEventable, ITutoriable
{
    public const string TaskFilename = "TaskSystem";

    const float InitialTaskDelay = 4;
    const float StepSeconds = 1;

    // One death can be reported twice: by the hit and by the bleeding.
    const float SecondsBetweenKills = 1;

    /// <summary>
    /// The saved task number is an index into this list, so a change of order changes which task a
    /// saved game resumes.
    /// </summary>
    internal IReadOnlyList<Task> _tasks = [];

    TaskSystemData _taskData = new();
    Task? _currentTask;
    TaskRewardWindow? _rewardWindow;
    float _lastKillTime;
    /// <summary>
    /// The hour at which the current task's counter would have been 0; used to count hours for Live
    /// tasks.
    /// </summary>
    int _startHour;
    bool _isTaskSystemActive = true;
    /// <summary>
    /// Set when the goal is reached and cleared when the reward window closes, so that further
    /// checks do not announce the same task again.
    /// </summary>
    bool _isWaitingToGiveReward;
    bool _isQuestSystemActive;

    /// <summary>The task is done and may be claimed.</summary>
    public static event Action? OnCompleteQuest;

    /// <summary>A task was claimed: its number and the name of its type.</summary>
    public static event Action<int, string>? OnQuestComplete;

    public bool IsActive => _isTaskSystemActive && IsInFreePlay && !_isQuestSystemActive;

    public int TaskNumber => _taskData.CurrentTaskNumber;

    public Task? CurrentTask => _currentTask;

    public int Counter
    {
        get => _taskData.CurrentTaskCounter;
        private set => _taskData.CurrentTaskCounter = value;
    }

    /// <summary>
    /// Also false while there is no GameController.
    /// </summary>
    static bool IsInFreePlay => GameController.Instance is { IsTutorial: false };

    TaskPanel? Panel => field ??= Stage.Find<TaskPanel>(includeInactive: true);

    public void SetEvents()
    {
        BreakHandler.OnGetResources += OnMine;
        CollectableResource.OnCollectItem += OnCollect;
        TimeSystem.NewHour += OnNewHour;
        CraftWindow.OnCraftItem += OnCraftItem;
        TaskRewardWindow.OnCloseWindow += OnCloseWindow;
        HittableCollider.OnAnimalDeath += OnAnimalDeath;
        TimeSystem.OnStartSkipping += DisableSystem;
        TimeSystem.OnFinishSkipping += EnableSystem;
        QuestSystem.OnNewQuest += OnStartNewQuest;
        QuestSystem.OnLeftLocation += OnLeftLocation;
        QuestSystem.OnCompleteAllQuests += OnCompleteAllQuests;
        BleedingComponent.OnBleedingDeath += OnAnimalDeath;
    }

    public void ClearEvents()
    {
        BreakHandler.OnGetResources -= OnMine;
        CollectableResource.OnCollectItem -= OnCollect;
        TimeSystem.NewHour -= OnNewHour;
        CraftWindow.OnCraftItem -= OnCraftItem;
        TaskRewardWindow.OnCloseWindow -= OnCloseWindow;
        HittableCollider.OnAnimalDeath -= OnAnimalDeath;
        TimeSystem.OnStartSkipping -= DisableSystem;
        TimeSystem.OnFinishSkipping -= EnableSystem;
        QuestSystem.OnNewQuest -= OnStartNewQuest;
        QuestSystem.OnLeftLocation -= OnLeftLocation;
        QuestSystem.OnCompleteAllQuests -= OnCompleteAllQuests;
        BleedingComponent.OnBleedingDeath -= OnAnimalDeath;
    }

    public void Load()
    {
        _taskData = SaveStore.Load(TaskFilename, new TaskSystemData());
        CallLater(nameof(InitTaskSystem), InitialTaskDelay);
    }

    public void Save() => SaveStore.Save(TaskFilename, _taskData);

    public void OnGetReward()
    {
        _rewardWindow ??= Stage.Find<TaskRewardWindow>(includeInactive: true);
        if (_currentTask is not { } task || !_rewardWindow.Exists())
            return;
        Counter = 0;
        // TaskNumber is still the claimed task's here; it goes up only when the window closes.
        _rewardWindow.Init(task.Reward, TaskNumber);
        OnQuestComplete?.Invoke(TaskNumber, task.Type.ToString());
    }

    public void OnStartTutorial() => DisableSystem();

    public void OnUpdateTutorialState(TutorialStateSetting setting) => DisableSystem();

    public void OnFinishTutorial() => DisableSystem();

    void InitTaskSystem()
    {
        // Several delayed calls may arrive for one task. The last test ignores those that come
        // after it has started, and the one before it ends the chain after the last task.
        if (!IsActive || TaskNumber >= _tasks.Count || _currentTask == _tasks[TaskNumber])
            return;

        _currentTask = _tasks[TaskNumber];
        // Resumes a saved count: at hour 50 with a counter of 3 the start is 47, so hour 52 gives
        // 5.
        _startHour = TimeSystem.Instance.GetHoursSinceStart() - Counter;
        Panel?.Init(_currentTask);
        // Init has written a count of 0 on the card, so saved progress is drawn over it.
        if (Counter > 0)
            OnUpdateCounter();
    }

    void OnCollect(Item item, int count)
    {
        if (IsActive && Wants(TaskType.Collect, item))
            Count(count);
    }

    void OnMine(Item item, int count)
    {
        if (IsActive && Wants(TaskType.Mine, item))
            Count(count);
    }

    // A craft ends while its own time skip may still have the chain switched off.
    void OnCraftItem(Item item, int count)
    {
        if (Wants(TaskType.Craft, item) && (IsActive || (!_isTaskSystemActive && IsInFreePlay)))
            Count(count);
    }

    void OnAnimalDeath(AnimalConfig animal)
    {
        var isPrey = _currentTask is { Type: TaskType.Hunt } && _currentTask.Animal?.Name == animal.Name;
        if (!IsActive || !isPrey || Time.Now - _lastKillTime < SecondsBetweenKills)
            return;
        // Only a counted kill starts the one-second wait; the death of another kind of animal does
        // not.
        _lastKillTime = Time.Now;
        Count(1);
    }

    void OnNewHour(int hour)
    {
        if (_currentTask?.Type != TaskType.Live)
            return;
        // Worked out from the start hour instead of added up, so hours that pass while tasks are
        // paused count too. Only the check for completion needs IsActive.
        Counter = TimeSystem.Instance.GetHoursSinceStart() - _startHour;
        OnUpdateCounter();
        if (IsActive)
            CallLater(nameof(CheckTask), StepSeconds);
    }

    bool Wants(TaskType type, Item item) => _currentTask?.Type == type && _currentTask.Item == item;

    void Count(int amount)
    {
        Counter += amount;
        OnUpdateCounter();
        CallLater(nameof(CheckTask), StepSeconds);
    }

    /// <summary>
    /// Callers must have a current task, as the panel reads its goal.
    /// </summary>
    void OnUpdateCounter() => Panel?.UpdateTask(Counter, _currentTask!);

    void CheckTask()
    {
        if (_isWaitingToGiveReward || _currentTask == null || Counter < _currentTask.Count)
            return;
        Log.Info("Таск завершен, пробуем дать награду");
        _isWaitingToGiveReward = true;
        TryToGiveReward();
    }

    void TryToGiveReward()
    {
        // While the system is switched off, this tries again every second, so a task finished
        // during a time skip is announced after it.
        if (!_isTaskSystemActive)
            CallLater(nameof(TryToGiveReward), StepSeconds);
        else if (_isWaitingToGiveReward)
            OnCompleteQuest?.Invoke();
    }

    void OnCloseWindow()
    {
        Log.Info("Закрыли окно с наградой");
        if (!_isWaitingToGiveReward)
            return;
        // TaskNumber on the right still reads the old record, so number 4 becomes 5, and the old
        // counter goes with that record.
        _taskData = new() { CurrentTaskNumber = TaskNumber + 1 };
        // With no current task, a late CheckTask does nothing.
        _currentTask = null;
        _isWaitingToGiveReward = false;
        Log.Info("Сбросили счётчики, следующий таск #" + TaskNumber);
        CallLater(nameof(InitTaskSystem), StepSeconds);
    }

    void DisableSystem() => _isTaskSystemActive = false;

    void EnableSystem()
    {
        _isTaskSystemActive = true;
        // Catches a goal reached while the system was off, such as by a craft that skips time.
        CallLater(nameof(CheckTask), StepSeconds);

        // A task that fell due during the time skip would otherwise wait for the next scene.
        if (_currentTask == null && !HasPendingCall(nameof(InitTaskSystem)))
            CallLater(nameof(InitTaskSystem), StepSeconds);
    }

    void OnStartNewQuest(Quest quest, int number) => OnLeftLocation(quest);

    /// <summary>
    /// Sets both flags, because the end of a time skip restores only _isTaskSystemActive. IsActive
    /// then stays false until all quests are complete.
    /// </summary>
    void OnLeftLocation(Quest quest) => (_isQuestSystemActive, _isTaskSystemActive) = (true, false);

    void OnCompleteAllQuests()
    {
        _isQuestSystemActive = false;
        // Queued before EnableSystem, which sees the pending call and does not add its own with
        // the shorter delay.
        CallLater(nameof(InitTaskSystem), InitialTaskDelay);
        EnableSystem();
    }
}
