/*
 * Builds the chimney and runs its smoke. UpdatePipes runs a second after enabling and whenever
 * building mode ends: it casts a ray upwards, works out the pipes needed, moves the smoke to the
 * top and rebuilds the stack if the count has changed. The smoke follows the fire's health events,
 * and pausing holds it only while the fire is alive.
 */
namespace Tarnwick.Game;

/// <summary>Stacks a chimney up through whatever roof is above the fire, and lets the smoke out at its top.</summary>
sealed class FurnaceView : Component, IPausable
{
    const float FirstUpdateSeconds = 1;

    internal BonfireHealth _health = null!;
    internal SceneObject _spawnPoint = null!;
    internal SceneObject _raycastStartPoint = null!;
    internal float _rayLength;
    internal LayerMask _layerToRaycastCheck;
    internal Template _pipe = null!;
    internal ParticleEmitter _smokeFx = null!;
    internal float _pipePartHeight;
    internal int _additivePipeCount = 2;

    readonly List<SceneObject> _pipes = [];

    public int PipeCount => _pipes.Count;

    public void ClearPipes()
    {
        foreach (var pipe in _pipes)
            pipe.Destroy();
        _pipes.Clear();
    }

    public void Pause()
    {
        if (_health.IsAlive)
            _smokeFx.Pause();
    }

    public void Resume() => SmokeIfBurning();

    protected override void WhenEnabled()
    {
        ConstructionHandler.OnExitConstructionMode += UpdatePipes;
        _health.OnDeath += StopSmoke;
        _health.OnAlive += SmokeIfBurning;
        _health.OnChangeHealth += SmokeIfBurning;
        CallLater(nameof(UpdatePipes), FirstUpdateSeconds);
    }

    protected override void WhenDisabled()
    {
        ConstructionHandler.OnExitConstructionMode -= UpdatePipes;
        _health.OnDeath -= StopSmoke;
        _health.OnAlive -= SmokeIfBurning;
        _health.OnChangeHealth -= SmokeIfBurning;
    }

    void StopSmoke() => _smokeFx.Stop();

    void SmokeIfBurning()
    {
        // Health changes call this repeatedly, so smoke already playing is left alone.
        if (_health.CurrentHealth > 0 && !_smokeFx.IsPlaying)
            _smokeFx.Play();
    }

    void UpdatePipes()
    {
        int count = PipesNeeded();
        _smokeFx.Object.Position = TopOf(count);
        if (count == _pipes.Count)
            return;
        ClearPipes();
        // Pipe 0 stands at the spawn point, each next one a pipe's height above.
        for (int i = 0; i < count; i++)
            _pipes.Add(_pipe.Instantiate(TopOf(i), _spawnPoint.Rotation));
    }

    int PipesNeeded()
    {
        var start = _raycastStartPoint.Position;
        // Open sky, or something that is not part of a building, needs no chimney.
        if (
            !Physics.Raycast(start, Vector3.Up, out var hit, _rayLength, _layerToRaycastCheck)
            || hit.Object.GetInParents<ConstructionObject>() is null
        )
            return 0;
        // A roof piece 3 above the start with parts 0.8 high gives 3.75, rounded up to 4, plus 2
        // extra: 6.
        return (int)MathF.Ceiling((hit.Object.Position.Y - start.Y) / _pipePartHeight) + _additivePipeCount;
    }

    Vector3 TopOf(int pipes) => _spawnPoint.Position + Vector3.Up * (_pipePartHeight * pipes);
}
