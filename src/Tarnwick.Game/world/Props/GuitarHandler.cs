namespace Tarnwick.Game;

/// <summary>Every press plays the next chord of a tune, which starts over after a rest.</summary>
sealed class GuitarHandler : Component, IPressable
{
    internal AudioSource _source = null!;
    internal AudioClip[] _guitarClips = [];
    internal float _delayToResetCounter = 5;

    double _lastPlayedTime;
    int _currentClipNumber;

    public void Press()
    {
        if (!Settings.IsSoundOn)
            return;
        if (Time.Now - _lastPlayedTime >= _delayToResetCounter || _currentClipNumber >= _guitarClips.Length)
            _currentClipNumber = 0;
        _source.PlayOneShot(_guitarClips[_currentClipNumber++]);
        _lastPlayedTime = Time.Now;
        Feedback.Pulse();
    }
}
