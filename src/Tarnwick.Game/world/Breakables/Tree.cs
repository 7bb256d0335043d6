/*
 * Fells a tree by physics, after the player's hits or a blow from another falling trunk, and
 * stands it up again on restore. Break calls Topple, which detaches the trunk, pushes it over and
 * schedules the crash sound, the freeze from 10 seconds on and the sinking at 60. A trunk that
 * hits another tree reaches that tree's OnStruckBy, so one fall can bring down several.
 * ClearRemains cancels whatever is pending and hides the trunk; OnLoadRestored then puts it back
 * at the place noted in WhenCreated.
 */
namespace Tarnwick.Game;

/// <summary>A tree that topples away from the player, lies for a minute and sinks into the snow.</summary>
sealed class Tree : BreakableObject
{
    const float BreakForcePower = 18000;
    const float HitOffset = 0.02f;
    const float DelayToCheckFell = 1;
    const float DelayBetweenFellCheck = 0.15f;
    const float FellForceLimit = 1.15f;
    const float SoundSeconds = 2.5f;
    const float RestCheckSeconds = 1;
    const float UncutLayerDelay = 3;

    internal Body _rigidbody = null!;
    internal SceneObject _treeObjectToUncutLayer = null!;

    /// <summary>Shown only while the tree stands.</summary>
    internal SceneObject[] _lods = [];
    internal NavObstacle _navObstacle = null!;
    internal AudioSource _fallTreeSource = null!;
    internal AudioSource _fellTreeSource = null!;

    // Where the trunk stands in the tree, to put it back there when the tree grows again.
    SceneObject? _rigidbodyDefaultParent;
    Vector3 _rigidbodyDefaultPosition;
    Vector3 _rigidbodyDefaultRotation;

    public static event Action? OnHitTree;
    public static event Action? OnBreakTree;

    SceneObject Trunk => _rigidbody.Object;

    public override void GetHit(Vector3 forcePos, float damage)
    {
        base.GetHit(forcePos, damage);
        // The lift adds up, to 0.2 after ten hits, until OnLoadRestored resets the trunk's
        // position.
        Trunk.LocalPosition += Vector3.Up * HitOffset;
        OnHitTree?.Invoke();
    }

    public override void Break()
    {
        if (IsAlive)
            Topple();
        base.Break();
    }

    /// <summary>A falling trunk fells this tree too, and the player gets all of its wood at once.</summary>
    public void OnStruckBy(SceneObject other)
    {
        // Only a trunk whose own tree is already broken counts. This tree's IsAlive keeps further
        // contacts from giving the wood twice.
        if (!IsAlive || other.Get<FallingTree>() is not { Tree.IsAlive: false })
            return;
        GetHit(other.Position, float.PositiveInfinity);
        var inventory = PlayerManager.Instance.Inventory;
        foreach (var item in _setting.GivenItems)
        {
            // Whole-number division: health 100 with 3 chances gives 33 of each item. GivenChances
            // must not be empty here, and a stack too heavy to carry whole is not given at all.
            int count = (int)_setting.Health / _setting.GivenChances.Count;
            if (inventory.HasFreeWeightToAdd(item, count))
                inventory.Add(item, count, Slot.FullCondition);
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        (_rigidbodyDefaultParent, _rigidbodyDefaultPosition, _rigidbodyDefaultRotation) = (
            Trunk.Parent,
            Trunk.LocalPosition,
            Trunk.LocalEulerAngles
        );
    }

    protected override void OnLoadRestored()
    {
        base.OnLoadRestored();
        ClearRemains();
        // The parent comes first, because the local position and angles are relative to it.
        Trunk.SetParent(_rigidbodyDefaultParent);
        (Trunk.LocalPosition, Trunk.LocalEulerAngles) = (_rigidbodyDefaultPosition, _rigidbodyDefaultRotation);
        _treeObjectToUncutLayer.Layer = Layers.Default;
        SetTrunkSolid(true);
        Trunk.SetActive(true);
        SetStanding(true);
    }

    protected override void OnLoadDestroyed()
    {
        ClearRemains();
        SetTargetable(false);
        SetStanding(false);
    }

    void Topple()
    {
        Trunk.SetParent(null);
        _rigidbody.Release();
        var away = (Trunk.Position - PlayerManager.Instance.Object.Position).Flat.Normalized;
        // The axis is horizontal and at right angles to the fall: for away = (0, 0, 1) it is (1,
        // 0, 0), which tips the top away from the player.
        _rigidbody.AddTorque(new Vector3(away.Z, 0, -away.X) * BreakForcePower);
        SetStanding(false);
        OnBreakTree?.Invoke();
        if (Settings.IsSoundOn)
        {
            Sound(_fallTreeSource);
            CallLater(nameof(CheckCrash), DelayToCheckFell);
        }
        CallLater(nameof(StopPhysics), DelayBeforePhysicDisable);
        CallLater(nameof(Sink), DelayBeforeHide);
    }

    void CheckCrash()
    {
        // With gravity off the trunk is no longer falling, which ends the polling without a crash
        // sound.
        if (!_rigidbody.UseGravity)
            return;
        if (MathF.Abs(_rigidbody.AngularVelocity.Z) >= FellForceLimit)
            Sound(_fellTreeSource);
        else
            CallLater(nameof(CheckCrash), DelayBetweenFellCheck);
    }

    void StopPhysics()
    {
        // A trunk still moving faster than 1 is looked at again a second later, so the freeze can
        // come after the 10 seconds, and the layer change follows 3 seconds behind it.
        if (_rigidbody.Velocity.LengthSquared() > 1)
        {
            CallLater(nameof(StopPhysics), RestCheckSeconds);
            return;
        }
        _rigidbody.Freeze();
        CallLater(nameof(MarkUncuttable), UncutLayerDelay);
    }

    // On this layer the look ray finds the trunk, and the player thinks it too big to cut up.
    void MarkUncuttable() => _treeObjectToUncutLayer.Layer = Layers.Breakable;

    void Sink()
    {
        SetTrunkSolid(false);
        StartRoutine(VeskLibrary.LinearMovement(Trunk, Trunk.Position + HideDistance, HideTime));
        StartRoutine(VeskLibrary.Deactivate(Trunk, TimeUntilGone));
    }

    void ClearRemains()
    {
        CancelAftermath();
        // The routines that Sound started have just been stopped, so the sources are switched off
        // here.
        _fallTreeSource.Enabled = _fellTreeSource.Enabled = false;
        _rigidbody.Freeze();
        Trunk.SetActive(false);
    }

    void Sound(AudioSource source)
    {
        source.Enabled = true;
        StartRoutine(VeskLibrary.ChangeAudioSource(source, SoundSeconds, false));
    }

    void SetStanding(bool isStanding)
    {
        _navObstacle.Enabled = isStanding;
        foreach (var part in _lods)
            part.SetActive(isStanding);
    }

    void SetTrunkSolid(bool isSolid) => Trunk.GetAll<Collider>().ForEach(collider => collider.Enabled = isSolid);
}
