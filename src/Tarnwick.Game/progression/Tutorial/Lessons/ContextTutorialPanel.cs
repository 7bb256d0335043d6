/*
 * Reacts to falling needs with a hint line about crafting a fire or shelter, then to the start of
 * building with a hint about finding a place. Need events pass through CallsForHint, and Show
 * picks the text and slides the line in. Opening the craft window takes the line out and hands
 * over to OnShowInventoryStage. The saved flags in Progress decide which stage may still appear,
 * while the line itself tells whether a hint is up.
 */
using static Tarnwick.Game.TutorialLocalizationIDs;

namespace Tarnwick.Game;

/// <summary>The hint line that leads to the first crafted fire or shelter.</summary>
sealed class ContextTutorialPanel : Component
{
    const float AnimationTime = 1;

    internal SceneObject _tutorialPanel = null!;
    internal Text _tutorialText = null!;
    internal Need _hunger = null!;
    internal Need _thirst = null!;
    internal Need _energy = null!;
    internal float _needValueToShowLesson = 0.5f;

    Slide _line = null!;
    bool _isTimeSkip;

    /// <summary>The hint goes on inside the inventory.</summary>
    public static event Action? OnShowInventoryStage;

    /// <summary>
    /// Reads the slide made in WhenCreated, so the handlers that ask for it must not run before
    /// that.
    /// </summary>
    public bool IsShowing => _line.IsIn;

    static TutorialData Progress => SaveSystem.Instance.Tutorial;

    public void SetEvents()
    {
        _hunger.ValueChanged += OnChangeFoodOrDrink;
        _thirst.ValueChanged += OnChangeFoodOrDrink;
        _energy.ValueChanged += OnChangeEnergy;
        TimeSystem.OnStartSkipping += OnStartSkipping;
        TimeSystem.OnFinishSkipping += OnFinishSkipping;
        InventoryView.OnOpenCraftWindow += OnOpenCraftWindow;
        BuildingHandler.OnStartBuilding += OnStartBuilding;
        BuildingHandler.OnCancelBuilding += OnCancelBuilding;
    }

    public void ClearEvents()
    {
        _hunger.ValueChanged -= OnChangeFoodOrDrink;
        _thirst.ValueChanged -= OnChangeFoodOrDrink;
        _energy.ValueChanged -= OnChangeEnergy;
        TimeSystem.OnStartSkipping -= OnStartSkipping;
        TimeSystem.OnFinishSkipping -= OnFinishSkipping;
        InventoryView.OnOpenCraftWindow -= OnOpenCraftWindow;
        BuildingHandler.OnStartBuilding -= OnStartBuilding;
        BuildingHandler.OnCancelBuilding -= OnCancelBuilding;
    }

    protected override void WhenCreated() =>
        _line = new(this, _tutorialPanel, new Vector3(0, Screen.Height, 0), AnimationTime);

    void OnChangeFoodOrDrink(float value)
    {
        // Needs report repeatedly while low; testing IsShowing here keeps the log line from
        // repeating, though Show has the same guard.
        if (!CallsForHint(value) || IsShowing)
            return;
        Log.Info("Показываем контекст о костре");
        Show(ContextTutorialType.Bonfire);
    }

    void OnChangeEnergy(float value)
    {
        if (CallsForHint(value))
            Show(ContextTutorialType.Shelter);
    }

    /// <summary>
    /// A refused hint is not queued: the next change of the need tests everything again. With the
    /// default limit a value of 0.5 passes and 0.51 does not. If either manager instance is
    /// missing, its pattern fails and the answer is no.
    /// </summary>
    bool CallsForHint(float needValue) =>
        needValue <= _needValueToShowLesson
        && !_isTimeSkip
        && GameController.Instance is { IsTutorial: false }
        && PlayerManager.Instance is { IsUnderAttack: false }
        && Progress
            is { IsBaseTutorialPassed: true, IsCraftTutorialEnabled: true, IsFirstStageCraftTutorialShowed: false };

    void Show(ContextTutorialType hint)
    {
        // A hint already up keeps its text, so a later one neither replaces it nor restarts the
        // slide.
        if (IsShowing)
            return;
        _tutorialText.Value = hint switch
        {
            ContextTutorialType.Bonfire =>
                $"{ContextTutorial_NeedToCraftBonfire.Text()}\n{ContextTutorial_OpenInventoryToCraftBonfire.Text()}",
            ContextTutorialType.Shelter =>
                $"{ContextTutorial_NeedToCraftShelter.Text()}\n{ContextTutorial_OpenInventoryToCraftShelter.Text()}",
            _ => ContextTutorial_FindPlaceAndBuild.Text(),
        };
        _line.In();
    }

    void OnOpenCraftWindow()
    {
        if (!IsShowing)
            return;
        _line.Out();
        // Set before the event goes out, so its listeners find the first stage closed, and
        // CallsForHint refuses from here on.
        Progress.IsFirstStageCraftTutorialShowed = true;
        OnShowInventoryStage?.Invoke();
    }

    void OnStartBuilding()
    {
        if (Progress is { IsCraftTutorialEnabled: true, InfoAboutLookAtGroundCraftShowed: false })
            Show(ContextTutorialType.Build);
    }

    void OnCancelBuilding()
    {
        // Both flags matter: the first stops the building hint, and the second also fails
        // CallsForHint, so a low need brings no hint after a cancel.
        Progress.InfoAboutLookAtGroundCraftShowed = true;
        Progress.IsCraftTutorialEnabled = false;
        if (IsShowing)
            _line.Out();
    }

    void OnStartSkipping() => _isTimeSkip = true;

    void OnFinishSkipping() => _isTimeSkip = false;
}
