namespace Tarnwick.Game;

/// <summary>A breakable that bleeds when it is finished.</summary>
sealed class CommonBreakableObject : BreakableObject
{
    internal Template _bloodSphere = null!;
    internal int _count;
    internal MeshRenderer _model = null!;

    public override void Break()
    {
        if (IsAlive)
            OnDeath();
        base.Break();
    }

    public void OnDeath()
    {
        _raycastCollider.Enabled = _model.Enabled = false;
        for (var i = 0; i < _count; i++)
        {
            var offset = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(2f, 3f), Rng.Range(-0.1f, 0.1f));
            var sphere = _bloodSphere.Instantiate(Object.Position + offset, Quaternion.Identity);
            sphere.Require<Body>().Velocity = new(Rng.Range(-3f, 4f), Rng.Range(0f, 2f), Rng.Range(-3f, 3f));
        }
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
