/*
 * Shows a button with a count for each kind of fuel carried, and feeds one piece to the fire in
 * view on each click. WhenCreated builds the table that the other methods loop over, and
 * WhenStarted hooks up the clicks. TryToEnable redraws from the inventory's counter, on a call
 * from outside and after a click, and raises OnEmptyFuel when there is nothing to burn.
 */
namespace Tarnwick.Game;

/// <summary>One button for each fuel that the player carries, while he looks at a fire.</summary>
sealed class FuelButtonsView : Component
{
    const float PopSeconds = 0.2f;

    internal Button _branchButton = null!;
    internal Button _woodButton = null!;
    internal Button _coalButton = null!;
    internal Text _branchCounter = null!;
    internal Text _woodCounter = null!;
    internal Text _coalCounter = null!;

    /// <summary>In the order of <see cref="BonfireFuelTypes"/>.</summary>
    internal Item[] _fuelItems = [];

    PlayerManager _player = null!;
    InventoryManager _inventory = null!;
    Vision _vision = null!;
    FuelButton[] _buttons = [];

    public static event Action? OnAddFuel;

    public event Action? OnEmptyFuel;

    public void Init(PlayerManager player, InventoryManager inventory, Vision vision) =>
        (_player, _inventory, _vision) = (player, inventory, vision);

    public void TryToEnable()
    {
        var hasAny = false;
        foreach (var (type, button, counter) in _buttons)
        {
            var count = Carried(type);
            button.Object.SetActive(count > 0);
            counter.Value = count.ToString();
            hasAny |= count > 0;
        }
        if (!hasAny)
            OnEmptyFuel?.Invoke();
    }

    public void TryToDisable()
    {
        foreach (var fuel in _buttons)
            fuel.Button.Object.SetActive(false);
    }

    protected override void WhenCreated() =>
        _buttons = [
            new(BonfireFuelTypes.Branch, _branchButton, _branchCounter),
            new(BonfireFuelTypes.Wood, _woodButton, _woodCounter),
            new(BonfireFuelTypes.Coal, _coalButton, _coalCounter),
        ];

    protected override void WhenStarted()
    {
        foreach (var fuel in _buttons)
            fuel.Button.Clicked += () => OnClick(fuel);
    }

    /// <summary>
    /// The last arm also takes any value other than Coal and Wood, so a new kind of fuel shows the
    /// branch count until it gets an arm of its own.
    /// </summary>
    int Carried(BonfireFuelTypes type) =>
        type switch
        {
            BonfireFuelTypes.Coal => _inventory.ResourceCounter.Coal,
            BonfireFuelTypes.Wood => _inventory.ResourceCounter.Wood,
            _ => _inventory.ResourceCounter.Branch,
        };

    void OnClick(FuelButton fuel)
    {
        // Both are asked at the click, because the count was last read at a redraw and the fire
        // may have left the view since.
        if (Carried(fuel.Type) == 0 || _vision.GetBonfire() is not { } seen)
            return;
        StartRoutine(VeskLibrary.PopScale(fuel.Button.Object, PopSeconds, oneAsNormal: true));
        AddFuel(seen, fuel.Type);
        TryToEnable();
    }

    /// <summary>
    /// The fire is asked first and the item is removed only once it accepts, so a refused piece
    /// stays in the inventory.
    /// </summary>
    void AddFuel(SceneObject seen, BonfireFuelTypes type)
    {
        if (seen.Get<Bonfire>() is not { } bonfire)
            Log.Warning("Bonfire doesn't contain Bonfire component");
        else if (!bonfire.TryAddHealth(type))
            _player.Thought(LocalizationIDs.Thought_FullBonfire.Text());
        else
        {
            _inventory.Remove(_fuelItems[(int)type], 1, true);
            OnAddFuel?.Invoke();
            Feedback.Pulse();
        }
    }
}
