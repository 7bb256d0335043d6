/*
 * PlayEvent takes an event, or a type that the registry resolves, and starts it if the controller
 * is active, sound is on and nothing of equal or higher priority is playing. EveryFrame ends
 * looped events after their set time; single ones run out by themselves. Resume undoes Pause, but
 * not DisableWithoutInterruption, because PlayEvent also checks _isBreaked.
 */
namespace Tarnwick.Game;

/// <summary>An animal's throat: plays one sound event at a time, the more urgent cutting the less.</summary>
sealed class SoundController : Component, IPausable
{
    internal AudioSource _audioSource = null!;
    internal SoundEventRegistry? _soundEventRegistry;

    bool _isActive = true;
    bool _isBreaked;
    SoundEvent? _currentEvent;
    float _timePlayingCurrentEvent;

    public void PlayEvent(SoundEventType type)
    {
        if (_soundEventRegistry?.GetSoundEvent(type) is { } soundEvent)
            PlayEvent(soundEvent);
    }

    public void PlayEvent(SoundEvent soundEvent)
    {
        if (!_isActive || _isBreaked || !Settings.Instance.Sound)
            return;
        // A loop that is already current is not restarted, so its stop timer runs on. A finished
        // single event stays in _currentEvent, so IsPlaying decides whether its priority still
        // counts: while a 2 plays, another 2 is refused and a 3 cuts in.
        if (
            (soundEvent == _currentEvent && soundEvent.IsLooped)
            || (_audioSource.IsPlaying && _currentEvent?.Priority >= soundEvent.Priority)
        )
            return;
        (_currentEvent, _timePlayingCurrentEvent) = (soundEvent, 0);
        _audioSource.Stop();
        (_audioSource.Clip, _audioSource.Loop) = (soundEvent.AudioClip, soundEvent.IsLooped);
        _audioSource.Play();
    }

    public void Pause()
    {
        _isActive = false;
        _audioSource.Stop();
    }

    public void Resume() => _isActive = true;

    /// <summary>Starts nothing ever again; what is playing plays out.</summary>
    public void DisableWithoutInterruption() => (_isActive, _isBreaked) = (false, true);

    protected override void EveryFrame()
    {
        // Goes on after DisableWithoutInterruption, or a loop playing at that moment would never
        // end.
        if (!(_isActive || _isBreaked) || _currentEvent is not { IsLooped: true })
            return;
        _timePlayingCurrentEvent += Time.Delta;
        if (_timePlayingCurrentEvent <= _currentEvent.LoopedStopTime)
            return;
        _audioSource.Stop();
        (_audioSource.Clip, _currentEvent, _timePlayingCurrentEvent) = (null, null, 0);
    }
}
