/*
 * Draws the current action on the button and reports presses and releases, with that action,
 * through static events that others carry out. SetInteractionType is the way in for a new action,
 * and also switches between the button and the fuel buttons. Two things decide visibility:
 * SetShown turns the parts on and off for menus, aiming and fuel mode, while LateInFrame fades the
 * whole group by whether there is something to do.
 */
namespace Tarnwick.Game;

/// <summary>The one context button. It acts on release, and gives way to the fuel buttons at a fire.</summary>
sealed class InteractionView : Component, IPointerDown, IPointerUp
{
    const float FadeSeconds = 0.1f;

    /// <summary>
    /// Indexed by the enum's value, as _icons is. This holds because the values run from 0 without
    /// gaps: Workbench is 9, and entry 9 is "Interaction_Workbench".
    /// </summary>
    static readonly string[] LabelKeys = [.. Enum.GetNames<InteractionTypes>().Select(name => $"Interaction_{name}")];

    internal Image _buttonBackground = null!;
    internal Image _buttonIcon = null!;
    internal Text _buttonActionText = null!;
    internal FuelButtonsView _fuelView = null!;
    internal UIGroup _fade = null!;

    /// <summary>The key that works the button, and the cap that shows it.</summary>
    internal KeyShortcut _shortcut = null!;
    internal SceneObject _keyCap = null!;

    /// <summary>One for each action.</summary>
    internal Picture[] _icons = [];

    ShootHandler _shootHandler = null!;
    FixedTouchField _touchField = null!;
    bool _isFuelModeActive;

    public static event Action<InteractionTypes>? OnInteractionButtonPressed;
    public static event Action<InteractionTypes>? OnInteractionButtonReleased;

    public InteractionTypes CurrentType { get; private set; }

    public void SetInteractionType(InteractionTypes type)
    {
        CurrentType = type;
        _buttonActionText.Key = LabelKeys[(int)type];
        _buttonIcon.Picture = _icons[(int)type];
        if (type == InteractionTypes.BonfireFuel)
        {
            // The flag must be set before TryToEnable, which may raise OnEmptyFuel at once. That
            // calls this method again with Empty, and only a set flag lets the inner call hide the
            // fuel buttons and bring the button back.
            _isFuelModeActive = true;
            Hide();
            _fuelView.TryToEnable();
        }
        else if (_isFuelModeActive)
        {
            _isFuelModeActive = false;
            _fuelView.TryToDisable();
            // Aiming has hidden the button, and leaving a fire meanwhile must not reveal it.
            // OnFinishAim shows it later.
            SetShown(!_shootHandler.IsAiming);
        }
    }

    public void Hide() => SetShown(false);

    /// <summary>
    /// Closing a menu or ending an aim at a fire leaves the button hidden, as the fuel buttons
    /// stand in for it.
    /// </summary>
    public void Show() => SetShown(!_isFuelModeActive);

    public void OnPointerDown(PointerEvent pointer) => OnPress(pointer);

    public void OnPointerUp(PointerEvent pointer) => OnRelease(pointer);

    public void OnPress(PointerEvent eventData)
    {
        if (_shootHandler.IsAiming)
            return;
        OnInteractionButtonPressed?.Invoke(CurrentType);

        // A drag that starts on the button turns the view.
        if (!eventData.FromKey)
            _touchField.OnPointerDown(eventData);
    }

    public void OnRelease(PointerEvent eventData)
    {
        if (_shootHandler.IsAiming)
            return;
        // Sends the action as it is now, which may differ from the one sent at the press if the
        // view has moved on.
        OnInteractionButtonReleased?.Invoke(CurrentType);
        _touchField.OnPointerUp(eventData);
        if (_buttonBackground.Object.ActiveInHierarchy)
            StartRoutine(VeskLibrary.PopScale(_buttonBackground.Object, oneAsNormal: true));
    }

    public void SetEvents()
    {
        InventoryView.OnOpenInventory += Hide;
        InventoryView.OnCloseInventory += Show;
        ShopUI.OnOpenShop += Hide;
        ShopUI.OnCloseShop += Show;
        ShootHandler.OnStartAim += Hide;
        ShootHandler.OnFinishAim += Show;
        _fuelView.OnEmptyFuel += OnEmptyFuel;
    }

    public void ClearEvents()
    {
        InventoryView.OnOpenInventory -= Hide;
        InventoryView.OnCloseInventory -= Show;
        ShopUI.OnOpenShop -= Hide;
        ShopUI.OnCloseShop -= Show;
        ShootHandler.OnStartAim -= Hide;
        ShootHandler.OnFinishAim -= Show;
        _fuelView.OnEmptyFuel -= OnEmptyFuel;
    }

    protected override void WhenStarted()
    {
        _shootHandler = Stage.Find<ShootHandler>(includeInactive: true)!;
        _touchField = Stage.Find<FixedTouchField>(includeInactive: true)!;
        // Draws the label and icon for the type held so far. It follows the lookups because
        // leaving fuel mode reads _shootHandler.
        SetInteractionType(CurrentType);
    }

    // With nothing to act on, the button only has to be seen by someone who could click it.
    protected override void LateInFrame()
    {
        var isWanted = CurrentType != InteractionTypes.Empty || !Input.IsPointerCaptured;
        // The step grows with the frame time, so a full fade takes 0.1 s at any frame rate: about
        // six frames of 1/60 s.
        _fade.Alpha = Maths.MoveTowards(_fade.Alpha, isWanted ? 1 : 0, Time.Delta / FadeSeconds);
    }

    void OnEmptyFuel() => SetInteractionType(InteractionTypes.Empty);

    /// <summary>
    /// The shortcut is switched along with the pictures, so a hidden button cannot be worked by its
    /// key.
    /// </summary>
    void SetShown(bool isShown)
    {
        _buttonBackground.Enabled = _buttonIcon.Enabled = _buttonActionText.Enabled = _shortcut.Enabled = isShown;
        _keyCap.SetActive(isShown);
    }
}
