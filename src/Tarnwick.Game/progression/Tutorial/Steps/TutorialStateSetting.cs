namespace Tarnwick.Game;

/// <summary>One step of the base tutorial: what it shows, what it allows and the one action it waits for.</summary>
sealed class TutorialStateSetting
{
    public TutorialStates State { get; set; }
    public ShowStateType ShowType { get; set; } = ShowStateType.None;
    public PlayerActionsTypes WaitingAction { get; set; }

    public bool HasPointer => Pointer != null;

    /// <summary>What the on-screen arrow aims at; active only while the step runs.</summary>
    public SceneObject? Pointer { get; set; }

    /// <summary>The task line shows the step's text.</summary>
    public bool HasLesson { get; set; }

    /// <summary>A note for the author; the game does not read it.</summary>
    public string Lesson { get; set; } = "";

    /// <summary>Text key of the timed side panel.</summary>
    public string InfoPanelCode { get; set; } = "";

    /// <summary>The next step starts without being presented.</summary>
    public bool NextLessonByTrigger { get; set; }

    /// <summary>Seconds. Below 0.3 the task line's way out overtakes the next line's way in.</summary>
    public float DelayBeforeNextLesson { get; set; } = 0.6f;

    /// <summary>Seconds the timed side panel stays.</summary>
    public float DelayToShowInfoPanel { get; set; }

    public bool IsHealthDecrease { get; set; }

    public bool IsNeedToLookAtSomething => LookPoint != null;

    public SceneObject? LookPoint { get; set; }
    public Collider? EnabledColliderOnFinish { get; set; }
    public Collider? DisabledCollider { get; set; }

    /// <summary>The only thing the interaction button does during the step.</summary>
    public InteractionTypes InteractionType { get; set; }

    public TouchWindowSettings Touch { get; set; } = new();
    public LessonData? Info { get; set; }
    public FingerSettings Finger { get; set; } = new();
    public TextSettings Text { get; set; } = new();
    public UISettings UI { get; set; } = new();
    public BlockSettings Block { get; set; } = new();
    public InventorySettings Inventory { get; set; } = new();
    public CollectableSettings Collectables { get; set; } = new();
    public NavigationSettings Navigation { get; set; } = new();
    public ShotSettings Shot { get; set; } = new();
}
