/*
 * Runs the life of one house piece: standing, carrying others, saving, loading and demolition. Two
 * records keep it in place: the busy state of its zones, and _connectedObjectsCount, which other
 * pieces change by casting rays at it. A new piece goes through OnStand, which signals its
 * supports with +1, and Destroy sends them -1. A restored piece goes through LoadStatuses instead,
 * which takes the saved count and signals nobody, since the supports load their own counts.
 */
namespace Tarnwick.Game;

/// <summary>A piece of the house: it offers zones to further pieces, and counts those that rest on it.</summary>
sealed class ConstructionObject : Component
{
    const float SignalLiftMetres = 0.4f;
    /// <summary>
    /// Compared with a squared distance, so the reach is about 0.32 metres.
    /// </summary>
    const float SamePointSquaredMetres = 0.1f;
    const float RefundShare = 0.5f;

    const float ObstacleGrowthSeconds = 3;
    const float EffectSeconds = 2;
    const float ShrinkSeconds = 0.03f;
    const float RemovalSeconds = 0.05f;

    internal ConstructionObjectConfig _config = null!;
    internal ConstructionObjectTypes _type;
    internal ConstructionTriggerCollection[] _triggers = [];
    internal SceneObject[] _skins = [];
    internal NavObstacle? _navMeshObstacle;
    internal int _rayLength = 2;
    internal LayerMask _layerToRaycastCheck;
    internal SceneObject[] _pointsToSendSignal = [];
    internal ParticleEmitter _constructionFx = null!;
    internal Outline _outline = null!;

    int _connectedObjectsCount;
    int _skinNumber;

    public ConstructionObjectConfig Config => _config;
    public ConstructionObjectTypes Type => _type;
    public bool HasConnectedObjects => _connectedObjectsCount > 0;

    /// <summary>Demolished, and about to vanish.</summary>
    public bool IsBeingRemoved { get; private set; }

    /// <summary>In the order in which their statuses are saved.</summary>
    public ConstructionZoneTrigger[] Zones =>
        field ??= [.. _triggers.SelectMany(collection => collection.ZoneTriggers)];

    /// <summary>
    /// Opens the zones that suit the chosen kind and shuts the rest. A busy zone stays shut even
    /// when it suits, because Enable follows IsFree.
    /// </summary>
    public void OnChooseObjectToBuild(ConstructionObjectTypes type)
    {
        foreach (var collection in _triggers)
        foreach (var zone in collection.ZoneTriggers)
            if (collection.ObjectType == type.Zone)
                zone.Enable();
            else
                zone.Disable();
    }

    public void DisableTriggerZones()
    {
        foreach (var zone in Zones)
            zone.Disable();
    }

    public void OnStand(int skinNumber)
    {
        _constructionFx.Play();
        InitializeNavMeshObstacle();
        TryToSendConnectedSignal(+1);
        UpdateSkin(skinNumber);
    }

    /// <summary>
    /// Receives +1 or -1 from Signal on another piece. The count stops at zero, so a surplus
    /// removal cannot make it negative.
    /// </summary>
    public void OnPlacingObject(int connectedValue)
    {
        _connectedObjectsCount = Math.Max(0, _connectedObjectsCount + connectedValue);
        Log.Info($"{Object.Name} carries {_connectedObjectsCount}");
    }

    /// <summary>
    /// Frees the zones around a given position: one 0.3 metres away is freed (0.09 squared), one
    /// 0.35 away is not (0.1225).
    /// </summary>
    public void OnDestroyConstructionObject(Vector3 objectPos)
    {
        foreach (var zone in Zones)
            if (Vector3.DistanceSquared(zone.Point.Position, objectPos) < SamePointSquaredMetres)
                zone.OnFree();
    }

    /// <summary>Neighbouring floors stand on their own posts, so they alone do not hold a piece in place.</summary>
    public bool CanBeDestroyed() =>
        !HasConnectedObjects && Zones.All(zone => zone.IsFree || zone.WaitedType == ConstructionZoneTypes.Basement);

    public void Destroy()
    {
        IsBeingRemoved = true;
        // Shrinking, it no longer hides what stands behind it.
        if (Object.Get<Occluder>() is { } occluder)
            occluder.Enabled = false;
        // Ends a running obstacle growth. It must come before the shrinking routine starts, or it
        // would stop that too.
        StopAllRoutines();
        // The contents are read from a child container, so this has to happen before the piece is
        // gone.
        PlayerManager.Instance.Inventory.AddOrDrop([.. Refund(), .. Contents()]);
        if (_type.IsFurnace)
            Object.GetInChildren<FurnaceView>()?.ClearPipes();
        // Detached, the effect can play for its 2 seconds, though the piece itself goes after
        // 0.05.
        _constructionFx.Object.SetParent(null);
        _constructionFx.Play();
        _constructionFx.Object.Destroy(EffectSeconds);
        // Sent before the shrinking starts, so that the rays leave from the piece at its full
        // size.
        TryToSendConnectedSignal(-1);
        StartRoutine(VeskLibrary.LocalScale(Object, Vector3.Zero, ShrinkSeconds));
        Object.Destroy(RemovalSeconds);
    }

    public void OnStartLookToDestroy() => _outline.EnableOutline();

    public void OnStopLookToDestroy() => _outline.DisableOutline();

    /// <summary>
    /// Saves a furnace's own state first, then describes the piece. The zone statuses follow the
    /// order of Zones, which LoadStatuses relies on to match them up again.
    /// </summary>
    public ConstructionSaveStructure GetSavingData()
    {
        TimeDependentSave();
        return new(
            _type,
            Object.Position,
            Object.EulerAngles,
            Array.ConvertAll(Zones, zone => zone.IsFree),
            _connectedObjectsCount,
            _skinNumber
        );
    }

    public void TimeDependentSave()
    {
        if (_type.IsFurnace)
            Object.GetInChildren<FurnaceSaver>()?.Save();
    }

    /// <summary>Put back from the save, maybe while the scene is still being built; <see cref="LoadStatuses"/> follows.</summary>
    public void OnRaised()
    {
        if (_type.IsFurnace)
            Object.GetInChildren<FurnaceSaver>()?.HoldFire();
    }

    public void LoadStatuses(bool[] statuses, int connectedCount, int skinNumber)
    {
        // Pairs by position and stops at the shorter list, so a zone without a saved status keeps
        // the one it has.
        foreach (var (zone, isFree) in Zones.Zip(statuses))
            if (!isFree)
                zone.OnBusy();
        if (_type.IsFurnace)
            Object.GetInChildren<FurnaceSaver>()?.Load();
        if (_type.IsStorage)
            Object.GetInChildren<ItemsContainer>()?.LoadItemsConstruction();
        _connectedObjectsCount = connectedCount;
        UpdateSkin(skinNumber);
        InitializeNavMeshObstacle();
    }

    protected override void WhenStarted() => DisableTriggerZones();

    /// <summary>
    /// Gives back half of each line at the present skill's cost, rounded up: a cost of 5 returns 3,
    /// and a cost of 1 returns 1.
    /// </summary>
    IEnumerable<Slot> Refund() =>
        _config.Items.Select((item, line) => new Slot(item, (int)MathF.Ceiling(_config.CostOf(line) * RefundShare)));

    IEnumerable<Slot> Contents() =>
        _type.IsStorage && Object.GetInChildren<ItemsContainer>() is { } box
            ? box.ContainerSlots.Where(slot => !slot.IsEmpty)
            : [];

    /// <summary>
    /// Keeps one skin and destroys the others for good, so the number must be an index into _skins.
    /// A piece with no skins just remembers the number.
    /// </summary>
    void UpdateSkin(int skinNumber)
    {
        _skinNumber = skinNumber;
        for (int i = 0; i < _skins.Length; i++)
            if (i == skinNumber)
                _skins[i].SetActive(true);
            else
                _skins[i].Destroy();
    }

    void InitializeNavMeshObstacle()
    {
        if (_navMeshObstacle != null)
            StartRoutine(VeskLibrary.ScaleNavMeshObstacleSize(_navMeshObstacle, ObstacleGrowthSeconds));
    }

    /// <summary>
    /// Casts rays from each signal point for each kind of support that the recipe needs. A support
    /// met from two points counts 2, and the same rays with -1 take 2 away again.
    /// </summary>
    void TryToSendConnectedSignal(int value)
    {
        foreach (var point in _pointsToSendSignal)
        {
            // Starting 0.4 metres up keeps the origin above the surface; with a ray length of 2 it
            // reaches 1.6 below the point.
            var above = point.Position + Vector3.Up * SignalLiftMetres;
            if (_config.IsNeedPlane)
                Signal(above, -Vector3.Up, value, kind => kind.IsSurface);
            if (_config.IsNeedFloor)
                Signal(above, -Vector3.Up, value, kind => kind == ConstructionObjectTypes.Basement);
            if (_config.IsNeedWall)
                Signal(point.Position, -point.Forward, value, kind => kind.IsWall);
            if (_config.IsNeedRoof)
                Signal(Object.Position, Vector3.Up, value, kind => kind.IsRoof);
        }
    }

    void Signal(Vector3 origin, Vector3 direction, int value, Predicate<ConstructionObjectTypes> carries)
    {
        // Only the first piece met is considered: if it is of the wrong kind, nothing behind it is
        // signalled.
        if (
            PieceRays.Cast(origin, direction, _rayLength, _layerToRaycastCheck) is { } piece
            && carries(piece.Config.Type)
        )
            piece.OnPlacingObject(value);
    }
}
