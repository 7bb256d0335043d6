namespace Tarnwick.Engine;

/// <summary>What is to be heard right now. The host mixes it; without a host it only keeps time.</summary>
public static class Audio
{
    static List<Voice> Started => field ??= [];

    /// <summary>Every sound that is playing, paused or waiting for its delay.</summary>
    public static IReadOnlyList<Voice> Voices
    {
        get
        {
            ForgetFinished();
            return Started;
        }
    }

    internal static Voice Start(AudioSource source, AudioClip clip, float volume, float delay, bool isOneShot)
    {
        ForgetFinished();
        var voice = new Voice(source, clip, volume, delay, isOneShot);
        Started.Add(voice);
        return voice;
    }

    static void ForgetFinished() => Started.RemoveAll(static voice => voice.IsFinished);
}
