namespace Tarnwick.Game;

/// <summary>A scene object that keeps its own save and takes part in one quest.</summary>
abstract class SaveableBehaviour : Component, IEventable
{
    public int TargetQuestNumber;
    internal Collider? _collider;

    protected bool _isInitialized;
    protected bool _isActive;

    /// <summary>A subclass applies its loaded state first. Until then it saves nothing.</summary>
    public virtual void Initialize() => _isInitialized = true;

    public virtual void Save() { }

    public virtual void Load() { }

    public virtual void OnNewQuest(Quest quest, int currentQuestNumber)
    {
        _isActive = currentQuestNumber == TargetQuestNumber;
        _collider?.Enabled = _isActive;
    }

    public virtual void OnCompleteAllQuests() { }

    public virtual void SetEvents()
    {
        QuestSystem.OnNewQuest += OnNewQuest;
        QuestSystem.OnLoadQuestSystem += OnNewQuest;
        QuestSystem.OnCompleteAllQuests += OnCompleteAllQuests;
    }

    public virtual void ClearEvents()
    {
        QuestSystem.OnNewQuest -= OnNewQuest;
        QuestSystem.OnLoadQuestSystem -= OnNewQuest;
        QuestSystem.OnCompleteAllQuests -= OnCompleteAllQuests;
    }
}
