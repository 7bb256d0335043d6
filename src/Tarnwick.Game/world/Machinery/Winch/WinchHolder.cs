/*
 * Counts the ropes that still hold a winch and drops it when none is left. Each knot reports its
 * cut through OnHit, which marks the flag at the knot's index and lowers _lifes. At zero, Fall
 * releases the body with a random push, and DisablePhysicMode later freezes it where it lies.
 * Initialize rebuilds the same state from the record, so Data, _lifes and the knots have to agree
 * before OnNewQuest or OnHit uses them.
 */
namespace Tarnwick.Game;

/// <summary>A winch hung out of reach. It falls when the last of its ropes has been shot through.</summary>
sealed class WinchHolder() : RecordedQuestObject<DestroyableData>(SaveFilename)
{
    public const string SaveFilename = "Scene05_WinchHolder";

    /// <summary>A winch that lies higher than this above its parent has caught on something.</summary>
    const float StuckedHeight = 4;
    const float FallSoundDelay = 1.15f;
    const float FallSeconds = 3;
    const float StuckCheckSeconds = 1;
    const float RopeLyingSeconds = 10;

    internal List<DestroyableDamageTaker> _damageTakers = [];
    internal SceneObject _ropeObject = null!;
    internal Item _givenItem = null!;
    internal int _givenCount = 1;
    internal Body _collectableWhinchRb = null!;
    internal Collider _collectableCollider = null!;
    internal AudioSource _audiosource = null!;
    internal AudioClip _breakSound = null!;
    internal AudioClip _fallSound = null!;

    List<Collider> _collectableColliders = [];

    /// <summary>Ropes that still hold.</summary>
    int _lifes;

    SceneObject Winch => _collectableWhinchRb.Object;
    static InventoryManager Inventory => PlayerManager.Instance.Inventory;

    public static void Clear() => SaveStore.Delete(SaveFilename);

    public override void Initialize()
    {
        base.Initialize();
        // Gives the record one flag for each knot even if it was saved with another number; added
        // flags are false, meaning uncut. The loops below index both lists together.
        Array.Resize(ref Data.IsDestroyedPart, _damageTakers.Count);
        _collectableColliders = Winch.GetAll<Collider>();
        // With three ropes and one flag set, two still hold.
        _lifes = Data.IsDestroyedPart.Count(isCut => !isCut);
        for (int i = 0; i < _damageTakers.Count; i++)
            if (Data.IsDestroyedPart[i])
                _damageTakers[i].Destroy();
        if (_lifes > 0)
            return;
        _ropeObject.SetActive(false);
        // A player who already carries the winch must not find a second one; otherwise it falls
        // again, so that it can be picked up.
        if (Inventory.GetItemCount(_givenItem) >= _givenCount)
            Winch.SetActive(false);
        else
            Fall();
    }

    public override void OnNewQuest(Quest q, int currentQuestNumber)
    {
        base.OnNewQuest(q, currentQuestNumber);
        for (int i = 0; i < _damageTakers.Count; i++)
        {
            // Ropes cut earlier stay off even during the quest, or they could be shot and counted
            // twice.
            if (_isActive && !Data.IsDestroyedPart[i])
                _damageTakers[i].Enable();
            else
                _damageTakers[i].Disable();
        }
    }

    public override void OnCompleteAllQuests()
    {
        Winch.SetActive(false);
        if (Inventory.GetItemCount(_givenItem) > 0)
            Inventory.Remove(_givenItem, 1);
    }

    public void OnHit(DestroyableDamageTaker taker)
    {
        // Keeps the count from going below zero, where the test for the last rope would no longer
        // match.
        if (_lifes == 0)
            return;
        // The knot has to be in _damageTakers: IndexOf gives -1 for a stranger, and the index
        // would throw.
        Data.IsDestroyedPart[_damageTakers.IndexOf(taker)] = true;
        if (--_lifes == 0)
            Fall();
        _audiosource.PlayIfSoundOn(_breakSound);
    }

    protected override DestroyableData NewData() => new() { IsDestroyedPart = new bool[_damageTakers.Count] };

    void Fall()
    {
        Kick();
        SetWinchSolid(true);
        _collectableCollider.Enabled = true;
        // After loading with every rope cut, Initialize has already hidden the rope, so only a
        // fall during play drops it.
        if (_ropeObject.ActiveSelf)
            DropRope();
        CallLater(nameof(PlayFall), FallSoundDelay);
        CallLater(nameof(DisablePhysicMode), FallSeconds);
    }

    void Kick() =>
        _collectableWhinchRb.Release(
            velocity: new Vector3(Rng.Range(-4f, 4f), Rng.Range(4f, 8f), Rng.Range(-4f, 4f)),
            spin: new Vector3(Rng.Range(-6f, 6f), Rng.Range(4f, 8f), Rng.Range(-6f, 6f))
        );

    void DropRope()
    {
        _ropeObject.Require<Body>().Release();
        _ropeObject.Require<Collider>().Enabled = true;
        StartRoutine(VeskLibrary.Deactivate(_ropeObject, RopeLyingSeconds));
    }

    void PlayFall() => _audiosource.PlayIfSoundOn(_fallSound);

    /// <summary>
    /// Runs first after FallSeconds. A winch at local height 4.5 is pushed again and checked a
    /// second later, and so on until it lies below 4; only then is it frozen.
    /// </summary>
    void DisablePhysicMode()
    {
        if (Winch.LocalPosition.Y < StuckedHeight)
        {
            _collectableWhinchRb.Freeze();
            SetWinchSolid(false);
            return;
        }
        Kick();
        CallLater(nameof(DisablePhysicMode), StuckCheckSeconds);
    }

    void SetWinchSolid(bool isSolid) => _collectableColliders.ForEach(collider => collider.Enabled = isSolid);
}
