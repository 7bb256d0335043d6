/*
 * Casts the look ray at several rates and reports what it meets. EveryFrame advances one timer per
 * rate; when one is due, the active channels of that rate go through Cast and Sees to OnHit or
 * OnMiss. Two switches govern this: _isActive stops casting as a whole, while Active on a
 * VisionData stops a single channel. WhenStarted gathers the components that the reactions need,
 * and SetEvents and ClearEvents belong together as a pair.
 */
namespace Tarnwick.Game;

/// <summary>The look ray: its channels, and when they are cast. What a hit or a miss means is in the part on reactions.</summary>
sealed partial class Vision : Component, IPausable, IEventable
{
    const float MetresBehindCamera = 1;

    /// <summary>
    /// Seconds between casts, indexed by the numeric value of UpdateRayTypes; the two must keep the
    /// same order and length.
    /// </summary>
    static readonly float[] UpdateTimes = [0.5f, 0.25f, 0.1f, 0.033f];

    internal List<VisionData> _visions = [];
    internal Camera _visionCamera = null!;
    internal float _pickupDelay;

    /// <summary>
    /// Channels of one rate share a timer, so they are cast in the same frame.
    /// </summary>
    readonly float[] _updateTimers = new float[UpdateTimes.Length];
    SceneObject _cameraTransform = null!;
    InteractionHandler _interactionHandler = null!;
    BreakHandler _breakHandler = null!;
    ShootHandler _shootHandler = null!;
    MobileController _controller = null!;
    PickupView _pickupView = null!;
    PlayerManager _player = null!;
    Vector3 _currentVisionPos;
    Vector3 _currentVisionNormal;
    float _visionCoef;
    bool _isActive;

    public static event Action<PlayerActionsTypes>? OnAim;
    public static event Action<CollectableResource>? OnCollect;
    public static event Action<int>? OnGettingMoney;

    /// <summary>Where the building channel last hit.</summary>
    public Vector3 Position => _currentVisionPos;
    public Vector3 Normal => _currentVisionNormal;

    public void Enable() => SwitchAll(true);

    public void Disable() => SwitchAll(false);

    public void EnableVision(VisionTypes type) => Switch(type, true);

    public void DisableVision(VisionTypes type) => Switch(type, false);

    public void EnableAllExcept(VisionTypes type) => _visions.ForEach(channel => channel.Active = channel.Type != type);

    /// <summary>
    /// Channels that are off get no misses, so nothing would clear their outlines later; the switch
    /// to aiming therefore forgets them here. The old target goes too, so that the next hit can set
    /// a new one.
    /// </summary>
    public void DisableAllExcept(VisionTypes type)
    {
        _visions.ForEach(channel => channel.Active = channel.Type == type);
        if (type != VisionTypes.Aim)
            return;
        foreach (
            var sighting in (Sighting[])[_outlinedObject, _shelterObject, _bonfireObject, _openedObject, _targetObject]
        )
            sighting.Forget();
    }

    /// <summary>
    /// Leaves the Active flags of the channels alone, so Resume goes on with the same selection.
    /// </summary>
    public void Pause() => _isActive = false;

    public void Resume()
    {
        _isActive = true;
        // A remembered tree would not count as new; forgetting it lets the next hit ready the tool
        // again.
        LoseBreakable(_breakableObject);
    }

    public void SetEvents()
    {
        InventoryManager.OnGettingWeapon += OnGettingWeapon;
        InventoryManager.OnGettingTool += OnGettingTool;
        ConstructionHandler.OnEnterConstructionMode += Pause;
        ConstructionHandler.OnExitConstructionMode += Resume;
        QualitySystem.OnSetQualityLevel += OnSetQualityLevel;
    }

    public void ClearEvents()
    {
        Disable();
        InventoryManager.OnGettingWeapon -= OnGettingWeapon;
        InventoryManager.OnGettingTool -= OnGettingTool;
        ConstructionHandler.OnEnterConstructionMode -= Pause;
        ConstructionHandler.OnExitConstructionMode -= Resume;
        QualitySystem.OnSetQualityLevel -= OnSetQualityLevel;
    }

    protected override void WhenStarted()
    {
        _cameraTransform = _visionCamera.Object;
        _interactionHandler = Object.Require<InteractionHandler>();
        _breakHandler = Object.Require<BreakHandler>();
        _shootHandler = Object.Require<ShootHandler>();
        _controller = Object.Require<MobileController>();
        _player = Object.Require<PlayerManager>();
        _pickupView = Stage.Find<PickupView>(includeInactive: true)!;
        _isActive = true;
        // Starting below zero lengthens the first wait: with a _visionCoef of 1 the slowest timer
        // runs from -0.5 to 0.5, so its first cast comes after 1 s.
        for (var rate = 0; rate < UpdateTimes.Length; rate++)
            _updateTimers[rate] = -UpdateTimes[rate];
        ReadQuality();
    }

    protected override void EveryFrame()
    {
        // _isActive is tested again for each rate, so a reaction that pauses vision holds back the
        // remaining rates in that frame.
        for (var rate = 0; _isActive && rate < UpdateTimes.Length; rate++)
        {
            _updateTimers[rate] += Time.Delta;
            // A larger coefficient means rarer casts: 2 turns 0.25 s into 0.5 s.
            if (_updateTimers[rate] < UpdateTimes[rate] * _visionCoef)
                continue;
            // The overshoot is dropped, so a long frame leads to one cast, not several.
            _updateTimers[rate] = 0;
            foreach (var channel in _visions)
                if (channel.Active && (int)channel.UpdateType == rate)
                    Cast(channel);
        }
    }

    void Cast(VisionData channel)
    {
        if (Sees(channel, out var hit))
            OnHit(channel.Type, hit);
        else
            OnMiss(channel.Type);
    }

    // Starting behind the camera finds a volume that his head is already in, but must not find the tree at his back.
    bool Sees(VisionData channel, out RayHit hit)
    {
        // With a Length of 4 the ray starts 1 m behind the eye and reaches 3 m in front of it.
        var (eye, forward) = (_cameraTransform.Position, _cameraTransform.Forward);
        if (!Physics.Raycast(eye - forward * MetresBehindCamera, forward, out hit, channel.Length, channel.Layer))
            return false;
        // A hit nearer than 1 m lies behind the eye. It counts if its collider encloses the eye,
        // which the capsule of zero radius tests as a point; otherwise a second ray from the eye,
        // shorter by that metre, replaces the hit or ends in a miss.
        if (
            hit.Distance < MetresBehindCamera
            && !hit.Collider.OverlapsCapsule(eye, eye, 0)
            && !Physics.Raycast(eye, forward, out hit, channel.Length - MetresBehindCamera, channel.Layer)
        )
            return false;
        // Cover between the eye and the hit turns it into a miss; triggers do not count as cover.
        return channel.HiddenBy == LayerMask.None
            || !Physics.Raycast(
                eye,
                forward,
                out _,
                Vector3.Distance(eye, hit.Point),
                channel.HiddenBy,
                hitTriggers: false
            );
    }

    void SwitchAll(bool isActive)
    {
        _isActive = isActive;
        _visions.ForEach(channel => channel.Active = isActive);
    }

    void Switch(VisionTypes type, bool isActive)
    {
        foreach (var channel in _visions)
            if (channel.Type == type)
                channel.Active = isActive;
    }

    void ReadQuality() => _visionCoef = QualitySystem.Instance.VisionKoef;

    void OnSetQualityLevel(QualityTypes quality) => ReadQuality();

    /// <summary>
    /// The next hit on the same tree is then new, so the break handler is asked again with the new
    /// weapon.
    /// </summary>
    void OnGettingWeapon(Weapon weapon) => LoseBreakable(_breakableObject);

    void OnGettingTool(Tool.ToolTypes tool) => LoseBreakable(_breakableObject);
}
