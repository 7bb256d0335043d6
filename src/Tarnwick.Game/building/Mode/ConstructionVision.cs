/*
 * Casts rays each frame from its own object along its forward direction, up to _layerLenght long.
 * While _isActive is set, LookForPlace refreshes ConstructionData, which tells where a ghost
 * should go. While _isDestroyModeActive is set, LookForTargets refreshes DestroyData and the
 * bonfire, shelter and container that can be taken down on their own. Entering demolition switches
 * the placing ray off, and DisableDestroyVision switches it on again.
 */
namespace Tarnwick.Game;

/// <summary>The look rays of building mode: one finds where a piece would go, the others what would be taken down.</summary>
sealed class ConstructionVision : Component
{
    internal SceneObject _player = null!;
    internal LayerMask _visionLayer;
    internal int _layerLenght;
    internal LayerMask _destroyLayer;
    internal LayerMask _bonfireLayer;
    internal LayerMask _shelterLayer;
    internal LayerMask _containerLayer;

    float _maxVisionHeight = 1;
    bool _isActive;
    bool _isDestroyModeActive;
    ConstructionVisionData _constructionData;
    DestroyVisionData _destroyData;
    Bonfire? _destroyableBonfire;
    Shelter? _destroyableShelter;
    ItemsContainer? _destroyableContainer;

    public ConstructionVisionData ConstructionData => _constructionData;
    public DestroyVisionData DestroyData => _destroyData;
    public Bonfire? Bonfire => _destroyableBonfire;
    public Shelter? Shelter => _destroyableShelter;
    public ItemsContainer? Container => _destroyableContainer;
    public bool HasBonfire => Bonfire != null;
    public bool HasShelter => Shelter != null;
    public bool HasContainer => Container != null;

    public void EnableVision() => _isActive = true;

    public void DisableVision() => _isActive = false;

    public void EnableDestroyVision() => (_isActive, _isDestroyModeActive) = (false, true);

    public void DisableDestroyVision()
    {
        _isActive = true;
        DisableDestructionVision();
    }

    /// <summary>
    /// Ends demolition but leaves _isActive as it was, unlike DisableDestroyVision, which also
    /// resumes the placing ray.
    /// </summary>
    public void DisableDestructionVision()
    {
        _isDestroyModeActive = false;
        (_destroyableBonfire, _destroyableShelter, _destroyableContainer) = (null, null, null);
        // Clearing the target through Target also removes the outline from the last piece.
        Target(null);
    }

    public void OnChooseObjectToBuild(float maxHeight) => _maxVisionHeight = maxHeight;

    protected override void EveryFrame()
    {
        if (_isActive)
            _constructionData = LookForPlace();
        if (_isDestroyModeActive)
            LookForTargets();
    }

    /// <summary>
    /// On a miss, HitPoint is the end of the ray and HitPosition keeps its value from the frame
    /// before.
    /// </summary>
    ConstructionVisionData LookForPlace()
    {
        if (!Cast(_visionLayer, out var hit))
            return new(
                null,
                Capped(Object.Position + Object.Forward * _layerLenght),
                Vector3.Zero,
                ConstructionData.HitPosition
            );
        // The cap only ever lowers a point: with the player at height 2 and a limit of 3, a hit at
        // 6 becomes 5, and one at 4 stays. A zone's own installation point is used uncapped.
        var point = Capped(hit.Point);
        return hit.Object.Get<ConstructionZoneTrigger>() is { } zone
            ? new(zone, zone.Point.Position, zone.Point.EulerAngles, point)
            : new(null, point, Vector3.Zero, point);
    }

    void LookForTargets()
    {
        // Hitting something outside a piece clears the target, while meeting nothing leaves the
        // last one.
        if (Cast(_destroyLayer, out var hit))
            Target(hit.Object.GetInParents<ConstructionObject>());
        _destroyableBonfire = SeenApartFromHouse<Bonfire>(_bonfireLayer);
        _destroyableShelter = SeenApartFromHouse<Shelter>(_shelterLayer);
        _destroyableContainer = SeenApartFromHouse<ItemsContainer>(_containerLayer)
            is { Type: ContainerType.Crafted_Small or ContainerType.Crafted_Large } crafted
            ? crafted
            : null;
    }

    // A furnace's fire and a bed's shelter go with their piece, never on their own.
    T? SeenApartFromHouse<T>(LayerMask mask)
        where T : Component =>
        Cast(mask, out var hit) && hit.Object.GetInParents<ConstructionObject>() is null ? hit.Object.Get<T>() : null;

    void Target(ConstructionObject? piece)
    {
        // The outline changes only when the target does, not each frame.
        if (piece == DestroyData.Object)
            return;
        DestroyData.Object?.OnStopLookToDestroy();
        piece?.OnStartLookToDestroy();
        _destroyData = new(piece);
    }

    bool Cast(LayerMask mask, out RayHit hit) =>
        Physics.Raycast(Object.Position, Object.Forward, out hit, _layerLenght, mask);

    Vector3 Capped(Vector3 point) => point.WithY(MathF.Min(point.Y, _player.Position.Y + _maxVisionHeight));
}
