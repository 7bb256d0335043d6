namespace Tarnwick.Game;

/// <summary>A door that is pushed open by walking into it, and creaks when it swings fast.</summary>
sealed class HingeDoor : Component
{
    /// <summary>Radians a second.</summary>
    const float ForceLimit = 2;
    const float SoundDelay = 2;
    const float Volume = 0.7f;

    internal Body _rb = null!;
    internal AudioClip[] _doorSounds = [];
    internal AudioSource _source = null!;

    double _lastSoundTime;
    int _lastDoorSoundNumber;

    protected override void WhenStarted() => _lastDoorSoundNumber = Rng.Range(0, _doorSounds.Length);

    protected override void EveryFrame()
    {
        if (!_rb.IsAwake || MathF.Abs(_rb.AngularVelocity.Y) <= ForceLimit || Time.Now - _lastSoundTime <= SoundDelay)
            return;
        _source.PlayIfSoundOn(_doorSounds[_lastDoorSoundNumber], Volume);
        _lastSoundTime = Time.Now;
        _lastDoorSoundNumber = (_lastDoorSoundNumber + 1) % _doorSounds.Length;
    }
}
