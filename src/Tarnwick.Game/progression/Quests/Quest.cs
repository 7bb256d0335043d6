namespace Tarnwick.Game;

/// <summary>One link of the story. Its scene references are set only in its own scene.</summary>
sealed class Quest
{
    public QuestActionTypes Type { get; set; }

    /// <summary>The total of a building, warming or shooting quest.</summary>
    public int Counter { get; set; } = 1;

    /// <summary>Square metres: a point is reached below this squared distance.</summary>
    public float TargetDistance { get; set; } = 40;

    public SceneNames QuestScene { get; set; }
    public string DeveloperDescription { get; set; } = "";

    /// <summary>A note for the author; the game does not read it.</summary>
    public QuestResources QuestResources { get; set; } = new();
    public QuestCollectables QuestObjects { get; set; } = new();
    public QuestPoints QuestPoints { get; set; } = new();

    /// <summary>Taken from the inventory at every step of progress, so only for quests of one step.</summary>
    public QuestResources QuestRemoveItems { get; set; } = new();

    public bool IsLookOnSmwOnFinish => ObjectToLookOnFinish != null;

    public SceneObject? ObjectToLookOnFinish { get; set; }

    /// <summary>Seconds.</summary>
    public float LookingTime { get; set; } = 3;

    /// <summary>Nothing but <see cref="ItemToCraft"/> can be crafted meanwhile.</summary>
    public bool IsCraftExcactItem { get; set; }

    public Item? ItemToCraft { get; set; }

    /// <summary>A point counts only while this is carried.</summary>
    public Item? ReqItemToFinish { get; set; }

    public string ThoughtCodeOnNullItem { get; set; } = "";
    public MiniGame? EnabledMiniGame { get; set; }
    public TransitionObject? DisabledTransition { get; set; }
    public TransitionObject? EnabledTransition { get; set; }
    public Picture? QuestLogo { get; set; }
    public Picture? QuestIcon { get; set; }
    public string ShortDescCode { get; set; } = "";
    public string FullDescCode { get; set; } = "";
    public string CompleteDescCode { get; set; } = "";
    public int Experience { get; set; }
}
