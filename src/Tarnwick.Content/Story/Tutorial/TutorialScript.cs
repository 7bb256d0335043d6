namespace Tarnwick.Content;

/// <summary>
/// Writes one scene's tutorial. What the HUD shows and what is held still carry over from step to step,
/// so a script names only what changes.
/// </summary>
sealed class TutorialScript
{
    const float ReadingSeconds = 3;
    const float SidePanelSeconds = 6;
    const int ClearSquare = 130;

    readonly Place _place;
    readonly TutorialUI _tutorial;
    readonly SceneObject _spots;

    /// <param name="next">The scene in which the tutorial goes on; none when it ends here.</param>
    public TutorialScript(Place place, SceneNames? next)
    {
        _place = place;
        var root = place.Root.AddChild("Tutorial");
        _tutorial = root.Add(
            new TutorialUI
            {
                _loadNextLocationOnFinish = next != null,
                _nextLocationName = $"{next}",
                _woodItem = Items.Wood,
                _collidersCageObject = root.AddChild("Cage"),
                _tutorialObjects = root.AddChild("Tutorial objects"),
                _transitionObjects =
                [
                    .. place.Root.GetAllInChildren<TransitionObject>(includeInactive: true).Select(exit => exit.Object),
                ],
                _difficultyWindow = FoundationScreens.Difficulty,
            }
        );
        place.Root.GetInChildren<CutsceneController>(includeInactive: true)?._tutorialObject = root;
        _spots = TutorialScreen.AddTo(root, _tutorial).Box("Spots");
    }

    public UISettings Hud { get; set; } = new();

    public BlockSettings Held { get; set; } = new() { Time = true };

    /// <summary>On an object of its own, because the cutscene keeps the rest of the tutorial switched off.</summary>
    public void BeginAt(TimeSpan time) => _place.Root.AddChild("Tutorial hour").Add(new TutorialHour { _time = time });

    /// <summary>A step that shows nothing of its own.</summary>
    public TutorialStateSetting Step(TutorialStates state, PlayerActionsTypes awaited)
    {
        var step = new TutorialStateSetting
        {
            State = state,
            WaitingAction = awaited,
            UI = Hud,
            Block = Held,
        };
        _tutorial._tutorialStates.Add(step);
        return step;
    }

    /// <summary>The lesson window.</summary>
    public TutorialStateSetting Explain(TutorialStates state)
    {
        var step = Step(state, PlayerActionsTypes.OnLessonClick);
        step.ShowType = ShowStateType.InfoPanel;
        step.Info = new(HoldingTime: ReadingSeconds);
        return step;
    }

    /// <summary>The side panel that leaves by itself.</summary>
    public void Remark(TutorialStates state, Collider? thenEnable = null)
    {
        var step = Step(state, PlayerActionsTypes.InfoTimer);
        step.ShowType = ShowStateType.TimingInfoPanel;
        step.InfoPanelCode = state.InfoDescKey;
        step.DelayToShowInfoPanel = SidePanelSeconds;
        step.EnabledColliderOnFinish = thenEnable;
    }

    /// <summary>The task line, with the arrow over a place in the world when one is given.</summary>
    public TutorialStateSetting Ask(TutorialStates state, PlayerActionsTypes awaited, Vector3? arrowAt = null)
    {
        var step = Step(state, awaited);
        step.HasLesson = true;
        if (arrowAt is { } point)
            step.Pointer = _tutorial._tutorialObjects.AddChild($"Arrow for {state}", point).Hidden();
        return step;
    }

    /// <summary>Darkens all but one control, and says what to press.</summary>
    /// <param name="wordsAt">From the control.</param>
    public TutorialStateSetting PointOut(
        TutorialStates state,
        PlayerActionsTypes awaited,
        Func<PlayerManager, SceneObject> control,
        Vector2 wordsAt,
        int clearSquare = ClearSquare
    )
    {
        var step = Step(state, awaited);
        var spot = _spots.AddChild($"{state}").Add(new ScreenSpot { _control = control }).Object;
        step.ShowType = ShowStateType.Finger;
        step.Touch = new()
        {
            TutorialWindowPoint = spot,
            TutorialWindowWidth = clearSquare,
            WindowAlpha = 0.6f,
        };
        step.Text = new() { TutorialTextPoint = spot.AddChild("Words", new Vector3(wordsAt, 0)) };
        return step;
    }

    /// <summary>Shows how an item is dragged onto the character; no other item can be moved meanwhile.</summary>
    public TutorialStateSetting ShowDrag(TutorialStates state, PlayerActionsTypes awaited, Item item)
    {
        var step = Step(state, awaited);
        var words = _spots.Box($"{state}").At(Anchor.Bottom, 0, 80, 1, 1);
        step.ShowType = ShowStateType.Finger;
        step.Touch = new() { TutorialWindowPoint = words, WindowAlpha = 0 };
        step.Text = new() { TutorialTextPoint = words };
        step.Finger = new() { IsFingerMoving = true, ItemToFindInInventory = item };
        step.Inventory = new() { TutorialItemToInteract = item };
        step.DelayBeforeNextLesson = 0.3f;
        return step;
    }

    /// <summary>Makes something vanish with the tutorial, and be absent for a player who skips it.</summary>
    public T Own<T>(T thing)
        where T : Component
    {
        thing.Object.SetParent(_tutorial._tutorialObjects);
        return thing;
    }

    public CollectableResource Pickup(Item item, Spot at, int count = 1) =>
        Own(_place.Pickup(item, at, count, PickupTemplates.Never));

    /// <summary>Ends the exit step of that state. It starts switched off, so that it also notices a player who got there early.</summary>
    public Collider Trigger(TutorialStates state, Site site, Vector3 size)
    {
        var zone = Own(_place.Zone($"Trigger for {state}", site, size));
        zone.Object.Add(new TutorialTrigger { State = state });
        zone.Enabled = false;
        return zone;
    }

    public void ShowAfterShot(SceneObject arrow) => _tutorial._arrowInRabbit = arrow.Hidden();

    /// <summary>Keeps the player within reach of the lesson.</summary>
    public void Cage(Spot around, float radius)
    {
        const int Walls = 12;
        var width = 2.1f * radius * MathF.Tan(MathF.PI / Walls);
        for (var i = 0; i < Walls; i++)
            _tutorial
                ._collidersCageObject.AddChild("Wall", _place.Resolve(around))
                .TurnedBy(0, 360.0 * i / Walls, 0)
                .AddSolidBox((0, 0, radius), (width, 30, 1));
    }
}
