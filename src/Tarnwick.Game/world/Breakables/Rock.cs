/*
 * Swaps the rock model for loose fragments when it breaks, and puts them back when the rock is
 * restored. Break starts Burst, which releases the fragments and schedules the rest: the Breakable
 * layer at 3 seconds, frozen with colliders off at 10, sinking from 60, hidden at 71. A restore
 * may come in the middle of this, so both OnLoad methods call ClearRemains to cancel what is
 * pending before they set the new state.
 */
namespace Tarnwick.Game;

/// <summary>A rock that bursts into fragments, which lie for a minute and sink into the snow.</summary>
sealed class Rock : BreakableObject
{
    const float BreakForcePower = 0.3f;
    const float UncutLayerDelay = 3;

    internal SceneObject _rockModel = null!;
    internal NavObstacle _navObstacle = null!;
    internal SceneObject _cellsContainer = null!;

    (Body Body, RestingPlace Home)[] _cells = [];

    public static event Action? OnHitRock;

    public override void GetHit(Vector3 forcePos, float damage)
    {
        base.GetHit(forcePos, damage);
        OnHitRock?.Invoke();
    }

    public override void Break()
    {
        // Has to run before base.Break, which clears IsAlive; the check keeps a second Break from
        // bursting the rock again.
        if (IsAlive)
            Burst();
        base.Break();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The homes are read while the fragments are still in place, for OnLoadRestored to return
        // them to.
        _cells = [.. _cellsContainer.Children.Select(cell => (cell.Require<Body>(), new RestingPlace(cell)))];
    }

    protected override void OnLoadRestored()
    {
        base.OnLoadRestored();
        ClearRemains();
        SetWhole(true);
        foreach (var (body, home) in _cells)
        {
            body.Freeze();
            home.PutBack();
            body.Object.Layer = Layers.Default;
            body.Object.Require<Collider>().Enabled = true;
        }
    }

    protected override void OnLoadDestroyed()
    {
        ClearRemains();
        SetWhole(false);
        SetTargetable(false);
    }

    void Burst()
    {
        SetWhole(false);
        _cellsContainer.SetActive(true);
        foreach (var (body, _) in _cells)
        {
            var fromHit = body.Object.Position - _lastForcePos;
            // Speed grows with the square of the distance from the blow: 0.3 at a distance of 1,
            // 1.2 at 2.
            var velocity = fromHit.Normalized * fromHit.LengthSquared() * BreakForcePower;
            body.Release(velocity, spin: velocity);
        }
        CallLater(nameof(MarkUncuttable), UncutLayerDelay);
        CallLater(nameof(StopFragments), DelayBeforePhysicDisable);
        CallLater(nameof(Sink), DelayBeforeHide);
    }

    void MarkUncuttable()
    {
        foreach (var (body, _) in _cells)
            body.Object.Layer = Layers.Breakable;
    }

    void StopFragments()
    {
        foreach (var (body, _) in _cells)
        {
            body.Freeze();
            body.Object.Require<Collider>().Enabled = false;
        }
    }

    void Sink()
    {
        foreach (var (body, _) in _cells)
            StartRoutine(VeskLibrary.LinearMovement(body.Object, body.Object.Position + HideDistance, HideTime));
        // Hidden 11 seconds on, one more than the sinking takes, so the movement is finished by
        // then.
        StartRoutine(VeskLibrary.Deactivate(_cellsContainer, TimeUntilGone));
    }

    void ClearRemains()
    {
        CancelAftermath();
        _cellsContainer.SetActive(false);
    }

    void SetWhole(bool isWhole)
    {
        _rockModel.SetActive(isWhole);
        _navObstacle.Enabled = isWhole;
    }
}
