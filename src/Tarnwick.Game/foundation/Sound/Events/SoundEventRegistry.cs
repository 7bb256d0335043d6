/*
 * Finds the sound event for a type in a dictionary built once from the given pairs. A type may be
 * listed only once, since ToDictionary throws on duplicates; an unlisted type gives null.
 */
namespace Tarnwick.Game;

/// <summary>The voice of a kind of animal.</summary>
sealed class SoundEventRegistry
{
    readonly List<SoundEventTypePair> _soundList;
    readonly Dictionary<SoundEventType, SoundEvent> _soundEventDictionary;

    public SoundEventRegistry(params IEnumerable<SoundEventTypePair> sounds)
    {
        _soundList = [.. sounds];
        _soundEventDictionary = _soundList.ToDictionary(pair => pair.Type, pair => pair.Event);
    }

    public SoundEvent? GetSoundEvent(SoundEventType type) => _soundEventDictionary.GetValueOrDefault(type);
}
