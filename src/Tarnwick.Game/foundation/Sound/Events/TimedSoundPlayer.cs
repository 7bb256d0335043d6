namespace Tarnwick.Game;

/// <summary>Makes an animal call at random intervals.</summary>
sealed class TimedSoundPlayer : Component, IPausable
{
    internal SoundController _soundController = null!;

    /// <summary>Played in place of <see cref="_soundEventType"/> when set.</summary>
    internal SoundEvent? _soundEvent;
    internal SoundEventType _soundEventType = SoundEventType.Undefined;

    /// <summary>Whole seconds; the upper bound is excluded.</summary>
    internal (int Min, int Max) _timeToPlay;

    float _randomTime;
    float _startTime;
    bool _isActive = true;

    public void Pause() => _isActive = false;

    public void Resume()
    {
        _isActive = true;
        DrawInterval();
    }

    protected override void WhenStarted() => DrawInterval();

    protected override void EveryFrame()
    {
        if (!_isActive || Time.Now - _startTime <= _randomTime)
            return;
        if (_soundEvent != null)
            _soundController.PlayEvent(_soundEvent);
        else
            _soundController.PlayEvent(_soundEventType);
        DrawInterval();
    }

    void DrawInterval() => (_randomTime, _startTime) = (Rng.Range(_timeToPlay.Min, _timeToPlay.Max), Time.Now);
}
