/*
 * Breaks by hiding the model, switching its collider off and throwing blood; an object loaded as
 * destroyed is hidden without blood.
 */
namespace Tarnwick.Game;

/// <summary>A breakable that bleeds when it is finished.</summary>
sealed class CommonBreakableObject : BreakableObject
{
    internal Template _bloodSphere = null!;
    internal int _count;
    internal MeshRenderer _model = null!;

    public override void Break()
    {
        // Once it is no longer alive, a further Break throws no more blood, though base.Break
        // still runs.
        if (IsAlive)
            OnDeath();
        base.Break();
    }

    public void OnDeath()
    {
        _raycastCollider.Enabled = _model.Enabled = false;
        BloodSpray.Throw(_bloodSphere, _count, Object.Position);
    }

    protected override void OnLoadDestroyed()
    {
        if (IsAlive)
            HealthBar?.Hide();
        (IsAlive, _model.Enabled) = (false, false);
        SetTargetable(false);
    }

    protected override void OnLoadRestored()
    {
        base.OnLoadRestored();
        _model.Enabled = true;
    }

    protected override void Loss() { }
}
