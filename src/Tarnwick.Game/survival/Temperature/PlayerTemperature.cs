/*
 * Gathers the sources of warmth around the player into one figure, which TemperatureController
 * adds to the outside air each game minute. Clothes, the held item and the closed room are updated
 * by events, and zones by trigger entry and exit. Fires depend on distance, so they are measured
 * again every few frames. Two lists remember which fires and zones he stands in, so that each
 * counts once and can be taken back when it disappears.
 */
namespace Tarnwick.Game;

/// <summary>The degrees that clothes, fire, a torch, zones and a closed room add to the air's temperature.</summary>
sealed class PlayerTemperature : Component, IEventable, ITriggerListener
{
    public const float ClosedRoomTemperatureBonus = 10;

    const float WarmZoneCoefOutside = 0.75f;
    const float WarmZoneCoefInside = 1;
    const int FramesBetweenFireReadings = 10;

    internal TemperatureController _temperatureNeed = null!;
    internal float _torchTemperature;

    readonly List<BonfireWarmZone> _currentWarmZones = [];
    readonly List<TemperatureZone> _temperatureZones = [];

    InventoryManager _inventory = null!;
    float _warmZoneTemperature;
    float _clothesTemperature;
    float _zonesTemperature;
    float _bonusTemperature;
    float _closedRoomTemperature;
    float _closedRoomWarmZoneCoef = WarmZoneCoefOutside;
    int _updateCounter;

    public static event Action? OnEnterFreezeZone;
    public static event Action? OnExitFreezeZone;

    /// <summary>
    /// A fire counts for three quarters outside and in full in a closed room. With clothes of 8, a
    /// zone of -5 and a fire of 20 this gives 18 outside, and 33 inside, where the room adds its
    /// own 10.
    /// </summary>
    public float Temperature =>
        _bonusTemperature
        + _zonesTemperature
        + _clothesTemperature
        + _closedRoomTemperature
        + _warmZoneTemperature * _closedRoomWarmZoneCoef;

    /// <summary>
    /// The need's value from 0 to 1, not degrees.
    /// </summary>
    public float TemperatureNeed => _temperatureNeed.Value;

    /// <summary>Worn clothes keep only part of their warmth.</summary>
    public static float CalculateClothTemperature(float maxTemperature, int currentCondition)
    {
        // The cast avoids integer division, which would make all clothes below full condition
        // count as wholly worn. At half condition the wear is 0.5, so with a decreaser of 0.4 a
        // cloth of 10 degrees gives 8.
        var wear = 1 - (float)currentCondition / ClothesHandler.MaxConditionValue;
        return maxTemperature * (1 - ClothesHandler.ConditionDecreaserKoef * wear);
    }

    /// <summary>
    /// Must come before SetEvents, which reads the inventory at once.
    /// </summary>
    public void Init(InventoryManager inventory) => _inventory = inventory;

    public void SetEvents()
    {
        ClothesHandler.OnClothesChanged += OnClothesChanged;
        InventoryManager.OnGettingWeapon += OnGettingWeapon;
        InventoryManager.OnClearActiveSlot += OnClearActiveSlot;
        InventoryManager.OnGettingTool += OnGettingTool;
        ConstructionRoomChecker.OnEnterClosedRoom += OnEnterClosedRoom;
        ConstructionRoomChecker.OnExitClosedRoom += OnExitClosedRoom;

        // What was worn, held or stood in before the wiring.
        OnClothesChanged(_inventory.ClothesHandler.Clothes);
        // Anything but a tool is passed on as Null, which clears the torch's bonus.
        OnGettingTool(_inventory.ActiveSlot.Item is Tool tool ? tool.ToolType : Tool.ToolTypes.Null);
        if (CollisionHandler.Instance is { Bonfire: true } collisions)
            Enter(collisions.BonfireZone);
    }

    public void ClearEvents()
    {
        ClothesHandler.OnClothesChanged -= OnClothesChanged;
        InventoryManager.OnGettingWeapon -= OnGettingWeapon;
        InventoryManager.OnClearActiveSlot -= OnClearActiveSlot;
        InventoryManager.OnGettingTool -= OnGettingTool;
        ConstructionRoomChecker.OnEnterClosedRoom -= OnEnterClosedRoom;
        ConstructionRoomChecker.OnExitClosedRoom -= OnExitClosedRoom;
    }

    public void WhenTriggerEntered(Collider other)
    {
        Enter(other.Object.Get<BonfireWarmZone>());
        // A zone that is already listed must not be added again, or its degrees would count twice.
        if (other.Object.Get<TemperatureZone>() is not { } zone || _temperatureZones.Contains(zone))
            return;
        _temperatureZones.Add(zone);
        // The same degrees are subtracted on leaving, so a zone's temperature must not change
        // while the player is in it.
        _zonesTemperature += zone.Temperature;
        if (zone.FrostsTheScreen)
            OnEnterFreezeZone?.Invoke();
    }

    public void WhenTriggerExited(Collider other)
    {
        if (other.Object.Get<BonfireWarmZone>() is { } fire)
            _currentWarmZones.Remove(fire);
        // Remove is false for a zone that was not counted or has already been forgotten, so its
        // degrees are not subtracted a second time.
        if (other.Object.Get<TemperatureZone>() is { } zone && _temperatureZones.Remove(zone))
            Leave(zone);
    }

    protected override void EveryFrame()
    {
        if (++_updateCounter < FramesBetweenFireReadings)
            return;
        _updateCounter = 0;
        // Comes before the loop, so that no vanished fire is asked for its temperature.
        ForgetVanishedZones();

        // Fires do not add up: the strongest counts.
        _warmZoneTemperature = 0;
        foreach (var fire in _currentWarmZones)
            _warmZoneTemperature = Math.Max(_warmZoneTemperature, fire.GetTemperature(Object.Position));
    }

    // A shelter that falls apart around the player sends no exit.
    void ForgetVanishedZones()
    {
        _currentWarmZones.RemoveAll(static fire => !fire.Exists());
        // Taken one by one, because each vanished zone must also give back its degrees and, if it
        // frosts the screen, announce the exit.
        while (_temperatureZones.Find(static zone => !zone.Exists()) is { } vanished)
        {
            _temperatureZones.Remove(vanished);
            Leave(vanished);
        }
    }

    void Enter(BonfireWarmZone? fire)
    {
        if (fire != null && !_currentWarmZones.Contains(fire))
            _currentWarmZones.Add(fire);
    }

    void Leave(TemperatureZone zone)
    {
        _zonesTemperature -= zone.Temperature;
        if (zone.FrostsTheScreen)
            OnExitFreezeZone?.Invoke();
    }

    /// <summary>
    /// Summed afresh from all worn slots, so nothing has to be subtracted when a piece is taken
    /// off.
    /// </summary>
    void OnClothesChanged(IEnumerable<Slot> worn) =>
        _clothesTemperature = worn.Sum(slot =>
            slot.Item is Cloth cloth ? CalculateClothTemperature(cloth.Temperature, slot.Condition) : 0
        );

    void OnGettingTool(Tool.ToolTypes type) => _bonusTemperature = type == Tool.ToolTypes.Torch ? _torchTemperature : 0;

    /// <summary>
    /// A weapon takes the torch's place in the hand, so the bonus goes.
    /// </summary>
    void OnGettingWeapon(Weapon weapon) => OnClearActiveSlot();

    void OnClearActiveSlot() => _bonusTemperature = 0;

    void OnEnterClosedRoom() =>
        (_closedRoomTemperature, _closedRoomWarmZoneCoef) = (ClosedRoomTemperatureBonus, WarmZoneCoefInside);

    void OnExitClosedRoom() => (_closedRoomTemperature, _closedRoomWarmZoneCoef) = (0, WarmZoneCoefOutside);
}
