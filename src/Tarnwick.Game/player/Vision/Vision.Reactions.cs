/*
 * Turns the casts of the look ray into focus, button offers and pickups. Cast calls OnHit or
 * OnMiss for one channel, and their switches pass on to small LookAt and Lose methods. What was
 * seen stays in Sighting fields, which the Get methods read. Trees and animals have separate
 * sightings but share _breakable and the break handler, so their focus moves through
 * GetReadyToHit, LoseBreakable and DropFocus. Offers go to the interaction handler, which
 * WhenStarted must have found first.
 */
namespace Tarnwick.Game;

sealed partial class Vision
{
    /// <summary>
    /// Channels remember separately, so one may hold a tree while another holds a note; those made
    /// with isOutlined also switch the object's Outline.
    /// </summary>
    readonly Sighting _interactionObject = new();
    readonly Sighting _breakableObject = new();
    readonly Sighting _attackableObject = new();
    readonly Sighting _openedObject = new(isOutlined: true);
    readonly Sighting _outlinedObject = new(isOutlined: true);
    readonly Sighting _shelterObject = new(isOutlined: true);
    readonly Sighting _bonfireObject = new(isOutlined: true);
    readonly Sighting _currentWorkbench = new(isOutlined: true);
    readonly Sighting _targetObject = new();
    readonly Sighting _noteObject = new();
    readonly Sighting _miniGameObject = new();
    readonly Sighting _pressedObject = new();
    readonly Sighting _switchedObject = new();
    readonly Sighting _transportObject = new();
    readonly Sighting _dogObject = new();
    /// <summary>
    /// What the break handler was last pointed at, shared by _breakableObject and
    /// _attackableObject; it is kept even after a refusal.
    /// </summary>
    IBreakableObject? _breakable;
    /// <summary>
    /// When the gaze landed on the present pickup; written for a new sighting alone, so later hits
    /// measure from it.
    /// </summary>
    float _startLookTime;

    public SceneObject? GetBonfire() => OrBlankButton(_bonfireObject);

    public SceneObject? GetShelter() => OrBlankButton(_shelterObject);

    public SceneObject? GetOpenedObject()
    {
        // The highlight goes off as the object is handed over; the next fitting hit lights it
        // again through SeeIf.
        _openedObject.SetOutline(false);
        return OrBlankButton(_openedObject);
    }

    public SceneObject? GetWorkbench() => _currentWorkbench.Object;

    public SceneObject? GetNote() => _noteObject.Object;

    public SceneObject? GetMiniGame() => _miniGameObject.Object;

    public SceneObject? GetPressedObject() => _pressedObject.Object;

    public SceneObject? GetSwitchedObject() => _switchedObject.Object;

    public SceneObject? GetTransportObject() => _transportObject.Object;

    public SceneObject? GetDogObject() => _dogObject.Object;

    static bool Has<T>(SceneObject seen)
        where T : class => seen.Get<T>() != null;

    /// <summary>
    /// Offers come in two ways. SeeIf is true at each fitting hit and so renews the offer; See is
    /// true for a new object alone, so the channels that pass on its answer need Withdraw on a
    /// miss.
    /// </summary>
    void OnHit(VisionTypes type, in RayHit hit)
    {
        var seen = hit.Object;
        // csharpier-ignore
        switch (type)
        {
            case VisionTypes.Pickup: LookAtPickup(seen); break;
            case VisionTypes.Breakable: LookAtBreakable(seen); break;
            case VisionTypes.Container: Offer(InteractionTypes.Open, _openedObject.SeeIf(seen, CanBeOpened(seen))); break;
            case VisionTypes.Outline: _outlinedObject.See(seen); break;
            case VisionTypes.Shelter: Offer(InteractionTypes.Sleep, _shelterObject.SeeIf(seen, Has<Shelter>(seen))); break;
            case VisionTypes.Bonfire: LookAtBonfire(seen); break;
            case VisionTypes.Building: (_currentVisionPos, _currentVisionNormal) = (hit.Point, hit.Normal); break;
            case VisionTypes.Workbench: Offer(InteractionTypes.Workbench, _currentWorkbench.SeeIf(seen, Has<Workbench>(seen))); break;
            case VisionTypes.Aim: LookAtTarget(seen); break;
            case VisionTypes.Fight: LookAtAnimal(seen); break;
            case VisionTypes.Note: Offer(InteractionTypes.Note, _noteObject.SeeIf(seen, true)); break;
            case VisionTypes.MiniGame: Offer(InteractionTypes.MiniGame, _miniGameObject.See(seen)); break;
            case VisionTypes.Press: Offer(InteractionTypes.Press, _pressedObject.See(seen)); break;
            case VisionTypes.Switch: LookAtSwitch(seen); break;
            // The kind is tested first, so something other than a snowmobile never enters
            // _transportObject.
            case VisionTypes.Sit: Offer(InteractionTypes.Sit, Has<Snowmobile>(seen) && _transportObject.See(seen)); break;
            case VisionTypes.Dog: LookAtDog(seen); break;
            default: throw new NotImplementedException($"No reaction to {type}.");
        }
    }

    // The kinds that renew their offer at every hit simply let it run out.
    void OnMiss(VisionTypes type)
    {
        // csharpier-ignore
        switch (type)
        {
            case VisionTypes.Pickup: LosePickup(); break;
            case VisionTypes.Breakable: LoseBreakable(_breakableObject); break;
            case VisionTypes.Container: _openedObject.Lose(); break;
            case VisionTypes.Outline: _outlinedObject.Forget(); break;
            case VisionTypes.Shelter: _shelterObject.Lose(); break;
            case VisionTypes.Bonfire: LoseBonfire(); break;
            // Position and Normal keep their last values through a miss.
            case VisionTypes.Building: break;
            case VisionTypes.Workbench: _currentWorkbench.Lose(); break;
            case VisionTypes.Aim: LoseTarget(); break;
            case VisionTypes.Fight: LoseBreakable(_attackableObject); break;
            case VisionTypes.Note: _noteObject.Forget(); break;
            case VisionTypes.MiniGame: Withdraw(_miniGameObject); break;
            case VisionTypes.Press: Withdraw(_pressedObject); break;
            case VisionTypes.Switch: Withdraw(_switchedObject); break;
            case VisionTypes.Sit: Withdraw(_transportObject); break;
            case VisionTypes.Dog: LoseDog(); break;
            default: throw new NotImplementedException($"No reaction to {type}.");
        }
    }

    static bool CanBeOpened(SceneObject seen) =>
        Has<ItemsContainer>(seen) || Has<InteractiveDoor>(seen) || Has<RecordPlayerController>(seen);

    /// <summary>
    /// A false condition leaves the button as it is; it does not blank it.
    /// </summary>
    void Offer(InteractionTypes action, bool when = true)
    {
        if (when)
            _interactionHandler.SetInteractionType(action);
    }

    /// <summary>
    /// Lose runs first and forgets the object. Empty goes out only if there was something to
    /// forget, so repeated misses do not wipe another channel's offer.
    /// </summary>
    void Withdraw(Sighting sighting) => Offer(InteractionTypes.Empty, when: sighting.Lose());

    SceneObject? OrBlankButton(Sighting sighting)
    {
        // Object reads null once the remembered thing has been destroyed, so its button is blanked
        // here too.
        Offer(InteractionTypes.Empty, when: sighting.Object == null);
        return sighting.Object;
    }

    /// <summary>
    /// The first hit starts the clock and the ring, and later hits wait. A delay of 1 s with a
    /// CollectableCoef of 2 takes the object at the first cast after 0.5 s.
    /// </summary>
    void LookAtPickup(SceneObject seen)
    {
        if (_interactionObject.See(seen))
        {
            _startLookTime = Time.Now;
            _pickupView.StartPickupFiller(_pickupDelay);
            return;
        }
        if (Time.Now - _startLookTime < _pickupDelay / SkillSystem.Instance.CollectableCoef)
            return;

        // Forgetting before the attempt makes the next hit count as new, so a find that is too
        // heavy is tried again after a full wait, not at every cast.
        LosePickup();
        if (
            seen.Get<CollectableResource>() is { IsCollected: false } found
            && _player.Inventory.HasFreeWeightToAdd(found.CollectableItem, found.Quantity)
        )
            PickUp(found);
    }

    void PickUp(CollectableResource found)
    {
        // Money bypasses the inventory: its amount goes out with OnGettingMoney, and the OnCollect
        // event of this class is not raised.
        if (found.CollectableItem.ItemType == ItemFilterType.Money)
        {
            OnGettingMoney?.Invoke(found.Quantity);
            _player.Thought(LocalizationIDs.Thought_AboutShop.Text());
        }
        else
        {
            _player.Inventory.AddFromVision(found.CollectableItem, found.Quantity, Slot.FullCondition);
            OnCollect?.Invoke(found);
        }
        // Comes after the inventory and the listeners have read the item and quantity of the find.
        found.OnCollect(found.Quantity);
        Feedback.Pulse();
    }

    void LosePickup()
    {
        _interactionObject.Forget();
        _pickupView.OnBreakPickup();
    }

    /// <summary>
    /// Something without IBreakableObject is remembered as well, so the remark on its size comes
    /// once per look, and only with an instrument in hand.
    /// </summary>
    void LookAtBreakable(SceneObject seen)
    {
        if (!Refocus(_breakableObject, seen))
            return;
        if (seen.Get<IBreakableObject>() is { } target)
            GetReadyToHit(target, LocalizationIDs.Thought_EmptyHandsToMine);
        else if (_breakHandler.HasInstrumentInHand())
            _player.Thought(LocalizationIDs.Thought_TreeIsTooBig.Text());
    }

    /// <summary>
    /// Refocus is the last test because it changes state: this component's own object, or one that
    /// cannot be hit, leaves the present target alone.
    /// </summary>
    void LookAtAnimal(SceneObject seen)
    {
        if (seen != Object && seen.Get<IBreakableObject>() is { } target && Refocus(_attackableObject, seen))
            GetReadyToHit(target, LocalizationIDs.Thought_EmptyHandsToFight);
    }

    // Looking straight from one tree to the next has to let go of the first, or the axe would go on felling it.
    bool Refocus(Sighting sighting, SceneObject seen)
    {
        // The same object again changes nothing, which keeps focus and thoughts from repeating at
        // each cast.
        if (sighting.Object == seen)
            return false;
        LoseBreakable(sighting);
        return sighting.See(seen);
    }

    void GetReadyToHit(IBreakableObject target, LocalizationIDs refusal)
    {
        // The other sighting may still own the focus, as when an animal steps in front of a tree;
        // Refocus has not dropped it in that case.
        DropFocus();
        _breakable = target;
        if (!_breakHandler.TryGetReadyToBreak(target))
        {
            _player.Thought(refusal.Text());
            return;
        }
        target.InitFocus();
        Offer(InteractionTypes.Hit);
    }

    /// <summary>
    /// Misses come at every cast, and without the early return each would blank the offers of other
    /// channels. Forget also answers true for a destroyed object, so its focus is still dropped.
    /// </summary>
    void LoseBreakable(Sighting sighting)
    {
        if (!sighting.Forget())
            return;
        DropFocus();
        Offer(InteractionTypes.Empty);

        // A tree and an animal can be in line at once; the one that is left is taken up afresh.
        _breakableObject.Forget();
        _attackableObject.Forget();
    }

    void DropFocus()
    {
        // The target may have been destroyed since it was focused; then just the reference and the
        // break handler are reset.
        if (_breakable.Exists())
            _breakable.ClearFocus();
        _breakable = null;
        _breakHandler.StopReadyToBreak();
    }

    void LookAtBonfire(SceneObject seen)
    {
        if (!_bonfireObject.SeeIf(seen, Has<Bonfire>(seen)))
            return;
        Offer(InteractionTypes.BonfireFuel);
        // Decided anew at each fitting hit, so Cook vanishes at the next one after the fire has
        // died.
        _player.GameUI.Cook.SetActive(seen.Require<BonfireHealth>().IsAlive && !GameController.Instance.IsTutorial);
    }

    void LoseBonfire()
    {
        // If the last hit was of the wrong kind, a miss leaves both the remembered fire and Cook
        // as they are.
        if (_bonfireObject.IsBlocked)
            return;
        _bonfireObject.Forget();
        _player.GameUI.Cook.SetActive(false);
    }

    void LookAtTarget(SceneObject seen)
    {
        // The first target is held until it is forgotten or destroyed; other hits in between do
        // not replace it.
        if (!_shootHandler.IsAiming || _targetObject.Object != null)
            return;
        _targetObject.See(seen);
        _controller.SetShotTarget(seen);
        OnAim?.Invoke(PlayerActionsTypes.Aim);
    }

    void LoseTarget()
    {
        _targetObject.Forget();
        _controller.ClearShotTarget();
    }

    void LookAtSwitch(SceneObject seen)
    {
        // Read before SeeIf, which overwrites the remembered object. SeeIf stands left of the &&
        // so that IsBlocked is updated for a known object too.
        var isNew = seen != _switchedObject.Object;
        Offer(InteractionTypes.Switch, _switchedObject.SeeIf(seen, Has<ConstructionLightHandler>(seen)) && isNew);
    }

    void LookAtDog(SceneObject seen)
    {
        // The ray meets a child of the dog, so the component is sought on the parent; without one,
        // See is not reached and nothing is remembered.
        if (seen.Parent?.Get<Dog>() is not { } dog || !_dogObject.See(seen))
            return;
        dog.OnPlayerStartLooking();
        Offer(InteractionTypes.Dog);
    }

    void LoseDog()
    {
        // The dog must be told before Withdraw, which clears the reference that leads to it.
        _dogObject.Object?.Parent?.Get<Dog>()?.OnPlayerStopLooking();
        Withdraw(_dogObject);
    }
}
