namespace Tarnwick.Game;

/// <summary>Something an animal has to say, in several takes.</summary>
sealed class SoundEvent
{
    public bool IsLooped;

    /// <summary>Seconds after which a looped event is stopped.</summary>
    public float LoopedStopTime = 5;

    /// <summary>A playing event of equal or higher priority is not interrupted.</summary>
    public int Priority;
    internal AudioClip[] _audioClips = [];

    public AudioClip? AudioClip => _audioClips.PickRandom();
}
