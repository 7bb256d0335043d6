/*
 * Keeps a list of the warm zones whose triggers the player is in, and the first workbench met.
 * Trigger events add and remove entries, and CheckStatus runs each second to drop what was
 * switched off and to note whether any zone still burns. The public properties answer from that
 * state, so a fire's lighting or dying can show up to a second late in Bonfire.
 */
namespace Tarnwick.Game;

/// <summary>Keeps track of the fires and the workbench that the player stands near.</summary>
sealed class CollisionHandler : SingletonBehaviour<CollisionHandler>, ITriggerListener
{
    const float StatusPeriod = 1;

    /// <summary>Squared metres within which a fire is near enough to cook on.</summary>
    internal float _distance = 16;

    readonly List<BonfireWarmZone> _activeBonfireZones = [];
    Workbench? _nearWorkbench;
    bool _nearBonfire;
    bool _nearWorkbenchOnOpen;

    public event Action<Collider>? OnColliderEnter;
    public event Action<Collider>? OnColliderExit;

    /// <summary>
    /// The flag is up to a second old, so the count is checked too: BonfireZone falls back on the
    /// first entry and would fail on an empty list.
    /// </summary>
    public bool Bonfire => _nearBonfire && _activeBonfireZones.Count > 0;
    public int BonfireLifeInMinutes => Bonfire ? BonfireZone.ActiveMinutes : 0;

    /// <summary>The first fire that burns. Ask only while <see cref="Bonfire"/> is true.</summary>
    public BonfireWarmZone BonfireZone => _activeBonfireZones.Find(zone => zone.IsAlive) ?? _activeBonfireZones[0];
    /// <summary>
    /// Also true from OnOpenWorkbench until the inventory closes, even with no workbench in the
    /// trigger.
    /// </summary>
    public bool Workbench => _nearWorkbench != null || _nearWorkbenchOnOpen;
    public int WorkbenchLevel => _nearWorkbench?.WorkbenchLevel ?? 0;

    /// <summary>
    /// True when no zone is near at all; otherwise one must be close enough, burning or not. At the
    /// default of 16, a zone 3 metres off passes (9) and one 5 metres off does not (25).
    /// </summary>
    public bool DistanceToCraft() =>
        _activeBonfireZones.Count == 0
        || _activeBonfireZones.Exists(zone =>
            Vector3.DistanceSquared(zone.Object.Position, Object.Position) < _distance
        );

    public void OnOpenWorkbench() => _nearWorkbenchOnOpen = true;

    public void OnDestroyFurnace(BonfireWarmZone warmZone) => _activeBonfireZones.Remove(warmZone);

    public void WhenTriggerEntered(Collider other)
    {
        OnColliderEnter?.Invoke(other);
        // Leaving removes a single entry, so a duplicate would stay behind.
        if (other.Object.Get<BonfireWarmZone>() is { } zone && !_activeBonfireZones.Contains(zone))
            _activeBonfireZones.Add(zone);
        _nearWorkbench ??= other.Object.Get<Workbench>();
        if (other.Object.Get<OutOfLevelDefender>() != null)
            PlayerManager.Instance.Object.Require<MobileController>().ReturnToStartPoint();
    }

    public void WhenTriggerExited(Collider other)
    {
        OnColliderExit?.Invoke(other);
        if (other.Object.Get<BonfireWarmZone>() is { } zone)
            _activeBonfireZones.Remove(zone);
        if (other.Object.Get<Workbench>() != null)
            _nearWorkbench = null;
    }

    protected override void WhenEnabled() => InventoryView.OnCloseInventory += OnCloseInventory;

    protected override void WhenStarted() => CallRepeatedly(nameof(CheckStatus), 0, StatusPeriod);

    protected override void WhenDisabled() => InventoryView.OnCloseInventory -= OnCloseInventory;

    void CheckStatus()
    {
        // A demolished fire or workbench is switched off without ever leaving the trigger.
        _activeBonfireZones.RemoveAll(static zone => !zone.IsActiveAndEnabled);
        if (_nearWorkbench is { IsActiveAndEnabled: false })
            _nearWorkbench = null;
        // A fire can die or be relit while the player stands still, which no trigger event
        // reports.
        _nearBonfire = _activeBonfireZones.Exists(static zone => zone.IsAlive);
    }

    void OnCloseInventory() => _nearWorkbenchOnOpen = false;
}
