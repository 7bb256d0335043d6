/*
 * Takes a crate from whole, through shedding planks, to broken open. The first hit at full health
 * swaps the whole model for the plank bodies, and GetHit then throws off the planks nearest the
 * blow in proportion to the damage. Break hides the whole model and enables the loot container's
 * collider, and OnLoadRestored reverses both. Thrown planks do not come back, so a restored crate
 * has only its whole model to show.
 */
namespace Tarnwick.Game;

/// <summary>A nailed-up crate that sheds its planks hit by hit, and can be looted once it is broken.</summary>
sealed class DestroyableCrate : BreakableObject
{
    const float ThrowSpeed = 5;
    const float MinLift = 4;
    const float MaxLift = 8;
    const float MaxSpin = 5;
    const float PlankLyingSeconds = 30;
    const float PlankSinkSeconds = 5;
    const float PlankSinkMetres = 5;
    const float PlankLifeSeconds = 40;

    internal SceneObject _wholeModel = null!;
    internal SceneObject _cellsHolder = null!;
    internal Body[] _cellsRb = [];
    internal ItemsContainer _lootContainer = null!;

    List<Body> _cells = [];

    public static event Action? OnHitBox;

    public override void GetHit(Vector3 forcePos, float damage)
    {
        // A crate that has come back has no loose planks, and stays in one piece until it breaks.
        if (Data.CurrentHealth == Data.MaxHealth && _cells.Count > 0)
            ShowPlanks(true);
        base.GetHit(forcePos, damage);
        OnHitBox?.Invoke();
        // The share of health lost, turned into planks and rounded up by the loop: 25 damage out
        // of 100 with 10 planks gives 2.5, so 3 come off.
        float planks = damage / Data.MaxHealth * _cellsRb.Length;
        for (int i = 0; i < planks && _cells.Count > 0; i++)
            ThrowOff(_cells.MinBy(plank => Vector3.DistanceSquared(plank.Object.Position, forcePos))!);
    }

    public override void Break()
    {
        _wholeModel.SetActive(false);
        SetLootOpen(true);
        base.Break();
    }

    protected override void WhenCreated()
    {
        _lootContainer.Object.SetParent(null);
        base.WhenCreated();
        // A copy for ThrowOff to empty; _cellsRb keeps its length, on which GetHit bases the plank
        // count.
        _cells = [.. _cellsRb];
    }

    protected override void OnLoadRestored()
    {
        base.OnLoadRestored();
        ShowPlanks(false);
        SetLootOpen(false);
    }

    protected override void OnLoadDestroyed()
    {
        SetTargetable(false);
        _wholeModel.SetActive(false);
        SetLootOpen(true);
    }

    void ShowPlanks(bool areShown)
    {
        _wholeModel.SetActive(!areShown);
        _cellsHolder.SetActive(areShown);
    }

    void SetLootOpen(bool isOpen) => _lootContainer.Object.Require<Collider>().Enabled = isOpen;

    void ThrowOff(Body plank)
    {
        _cells.Remove(plank);
        plank.Object.SetParent(null);
        plank.Object.Require<Collider>().Enabled = true;
        var away = (plank.Object.Position - PlayerManager.Instance.Object.Position).Normalized;
        plank.Release(
            away * ThrowSpeed + Vector3.Up * Rng.Range(MinLift, MaxLift),
            new Vector3(Rng.Range(-MaxSpin, MaxSpin))
        );
        StartRoutine(SinkLater(plank));
        // Lying for 30 seconds and sinking for 5 ends before the 40 are up, so the plank is not
        // destroyed in mid-motion.
        plank.Object.Destroy(PlankLifeSeconds);
    }

    static Routine SinkLater(Body plank)
    {
        yield return Wait.Seconds(PlankLyingSeconds);
        plank.Freeze();
        var below = plank.Object.Position + Vector3.Down * PlankSinkMetres;
        yield return Wait.For(VeskLibrary.LinearMovement(plank.Object, below, PlankSinkSeconds));
    }
}
