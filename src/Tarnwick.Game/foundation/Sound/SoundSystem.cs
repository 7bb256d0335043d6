// PENDING

namespace Tarnwick.Game;

/// <summary>Plays the player's own sounds and those of the interface, in answer to the game's events.</summary>
sealed partial class SoundSystem : SingletonBehaviour<SoundSystem>, IEventable
{
    internal AudioSource _playerAudioSource = null!;
    internal AudioClip _click = null!;

    public bool IsActive => Settings.Instance.Sound;

    public void TryToClick() => PlaySound(_click);

    public void PlaySound(AudioClip? clip) => Play(clip, volume: 1);

    public void SetEvents() { }

    public void ClearEvents() { }

    void Play(AudioClip? clip, float volume)
    {
        if (IsActive)
            _playerAudioSource.PlayOneShot(clip, volume);
    }
}
