/*
 * Decides whether a house piece may stand where its ghost is. Trigger events keep sets of what it
 * touches, ConstructionHandler reports through ChangeTriggerCondition whether a pose was found,
 * and rays test the support each frame for ghosts that need it. Condition combines them, and the
 * ghost is tinted again when the result changes. ConstructionHandler builds only while Condition
 * is true.
 */
namespace Tarnwick.Game;

/// <summary>The ghost of a house piece. It watches what it touches, and feels by short rays for what it must rest on.</summary>
sealed class ConstructionDummy : Ghost, ITriggerListener
{
    const float FloorProbeLiftMetres = 0.5f;
    const float ProbeLiftMetres = 0.4f;

    internal ConstructionObjectTypes _type;
    internal ConstructionObjectConfig _config = null!;
    internal SceneObject _container = null!;
    internal int _limitTouches = 1;
    internal bool _hasRaycastCheck;
    internal SceneObject[] _pointsToCheck = [];
    internal float _rayLength = 5;
    internal LayerMask _layerToRaycastCheck;
    internal LayerMask _breakableLayer;

    readonly HashSet<Collider> _touchedColliders = [];

    // Sets, not counters: only what was counted coming in can be taken off going out.
    readonly HashSet<Collider> _breakables = [];
    readonly HashSet<Collider> _animals = [];
    bool _lastCondition;
    bool _triggerCondition;
    bool _raycastCondition;
    bool _isAreaRestrictedForConstruction;

    public ConstructionObjectTypes Type => _type;
    public ConstructionObjectConfig Config => _config;
    public SceneObject SpawnPoint => _container;
    /// <summary>
    /// Contact is allowed up to the limit: with a limit of 1, one touched collider passes and two
    /// fail.
    /// </summary>
    public bool TouchLimit => _touchedColliders.Count <= _limitTouches;
    public bool TriggerLimit => _triggerCondition;
    public bool RaycastLimit => _raycastCondition;
    public bool RestrictionArea => _isAreaRestrictedForConstruction;
    public bool Animals => _animals.Count > 0;

    /// <summary>A tree, a rock or a pick-up is in the way.</summary>
    public bool Breakable => _breakables.Count > 0;

    public override bool Condition =>
        TouchLimit && TriggerLimit && RaycastLimit && !Breakable && !Animals && !RestrictionArea;

    public void ChangeTriggerCondition(bool status) => _triggerCondition = status;

    public void WhenTriggerEntered(Collider other)
    {
        var owner = other.Object;
        if (
            IsNeverInTheWay(owner)
            || owner.Get<OutlineCollectableHandler>() != null
            || owner.Get<ConstructionZoneTrigger>() != null
            || owner.Get<GuitarHandler>() != null
        )
            return;
        // Such an object also goes into the touched set below, so it counts in both.
        if (_breakableLayer.Contains(owner.Layer) || owner.Get<CollectableResource>() != null)
            _breakables.Add(other);
        if (owner.Get<HittableCollider>() != null)
            _animals.Add(other);
        // A blocker zone decides by its own flag and takes up none of the touch limit.
        if (owner.Get<BuildingBlockerZone>() is { } blocker)
            _isAreaRestrictedForConstruction = !blocker.IsConstructionAvailable;
        else
            _touchedColliders.Add(other);
        UpdateStatus();
    }

    public void WhenTriggerExited(Collider other)
    {
        // Removing what was never added does nothing, so ignored colliders need no test here.
        _touchedColliders.Remove(other);
        _breakables.Remove(other);
        _animals.Remove(other);
        if (other.Object.Get<BuildingBlockerZone>() != null)
            _isAreaRestrictedForConstruction = false;
        UpdateStatus();
    }

    /// <summary>
    /// Without a ray check the support counts as given, and EveryFrame leaves it so.
    /// </summary>
    protected override void WhenStarted() => _raycastCondition = !_hasRaycastCheck;

    protected override void EveryFrame()
    {
        if (_hasRaycastCheck)
            _raycastCondition = IsSupported();
        // The trigger and ray conditions change without any contact event, so the tint must follow
        // here too.
        if (Condition == _lastCondition)
            return;
        _lastCondition = Condition;
        UpdateStatus();
    }

    bool IsSupported()
    {
        // These kinds are judged from their own position; the others from their check points.
        switch (_type)
        {
            case ConstructionObjectTypes.Basement:
                return StandsOnGround();
            case ConstructionObjectTypes.RoofFlat:
                return KindAlong(Object.Position, -Vector3.Up) != null;
            case ConstructionObjectTypes.RoofPitched:
                return KindBelow(Object) != null;
        }
        // One unsupported point is enough to fail; with no points the piece passes.
        foreach (var point in _pointsToCheck)
            if (!IsSupportedAt(point))
                return false;
        return true;
    }

    /// <summary>
    /// The ray starts above the piece so that ground level with it is still hit. The first thing
    /// hit must be neither the player nor part of a building.
    /// </summary>
    bool StandsOnGround() =>
        Physics.Raycast(
            Object.Position + Vector3.Up * FloorProbeLiftMetres,
            -Vector3.Up,
            out var hit,
            _rayLength,
            _layerToRaycastCheck
        )
        && hit.Object.Get<PlayerManager>() is null
        && hit.Object.GetInParents<ConstructionObject>() is null;

    /// <summary>
    /// The first matching arm decides. A ray without a hit gives null, which fails the tests of the
    /// named arms. Rays for hanging pieces start behind the point, so a wall touching it can still
    /// be met.
    /// </summary>
    bool IsSupportedAt(SceneObject point) =>
        _type switch
        {
            { IsFreeStanding: true } => KindBelow(point) == ConstructionObjectTypes.Basement,
            { StandsOnSurface: true } => KindBelow(point) is { IsSurface: true },
            { IsHanging: true } => KindAlong(point.Position - point.Forward, point.Forward)
                is { IsWall: true }
                    or { IsGable: true },
            ConstructionObjectTypes.Bulb => KindAlong(point.Position - Vector3.Up * ProbeLiftMetres, Vector3.Up)
                is { IsRoof: true },
            _ => true,
        };

    ConstructionObjectTypes? KindBelow(SceneObject point) =>
        KindAlong(point.Position + Vector3.Up * ProbeLiftMetres, -Vector3.Up);

    ConstructionObjectTypes? KindAlong(Vector3 origin, Vector3 direction) =>
        PieceRays.Cast(origin, direction, _rayLength, _layerToRaycastCheck)?.Config.Type;
}
