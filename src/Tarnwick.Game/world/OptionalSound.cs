/*
 * Starts sounds only while the setting is on; it is read at the start alone, so switching it off
 * later doesn't silence a sound through these methods.
 */
namespace Tarnwick.Game;

/// <summary>Playing that honours the player's sound setting.</summary>
static class OptionalSound
{
    public static void PlayIfSoundOn(this AudioSource source)
    {
        if (Settings.IsSoundOn)
            source.Play();
    }

    public static void PlayIfSoundOn(this AudioSource source, AudioClip clip, float volume = 1)
    {
        if (Settings.IsSoundOn)
            source.PlayOneShot(clip, volume);
    }

    public static void PlayAnyIfSoundOn(this AudioSource source, AudioClip[] clips)
    {
        // An empty list leaves nothing to pick from and stays silent.
        if (clips.Length > 0)
            source.PlayIfSoundOn(Rng.Pick(clips));
    }
}
