namespace Tarnwick.Engine;

/// <summary>
/// Plays one clip of its own and any number of overlapping one-shots, in the head or at its object's place.
/// A disabled source is silent and forgets what it played; a muted one keeps time.
/// </summary>
public sealed class AudioSource : Component
{
    // Never wholly in one ear: that is tiring on headphones.
    const float PanWidth = 0.7f;

    readonly List<Voice> _voices = [];
    Voice? _main;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Playing speed of the sounds started from now on.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>Starts <see cref="Clip"/> each time the source becomes enabled.</summary>
    public bool PlayWhenEnabled { get; set; }

    /// <summary>Heard from the object's direction and fading with distance.</summary>
    public bool Is3D { get; set; }

    /// <summary>Metres within which a 3D sound is at full volume.</summary>
    public float MinDistance { get; set; } = 2;

    /// <summary>Metres at which a 3D sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 40;

    /// <summary>True while its clip or a one-shot runs or waits for its delay.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.IsFinished && !voice.IsPaused);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        _main?.Stop();
        _main = Start(Clip, 1, seconds, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, 0, isOneShot: true);

    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
    }

    public void Pause() => _voices.ForEach(static voice => voice.Pause());

    public void Resume() => _voices.ForEach(static voice => voice.Resume());

    protected override void WhenEnabled()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void WhenDisabled() => Stop();

    internal Vector2 GainsAt(SceneObject? ears)
    {
        var volume = Mute ? 0 : Math.Clamp(Volume, 0, 1);
        if (!Is3D || ears == null)
            return new Vector2(volume);

        var offset = Object.Position - ears.Position;
        var distance = offset.Length();
        var nearness = 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance);
        var pan = PanWidth * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, MinDistance);
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) * volume * nearness * nearness;
    }

    Voice? Start(AudioClip? clip, float volume, float delay, bool isOneShot)
    {
        if (clip == null || !IsActiveAndEnabled)
            return null;

        _voices.RemoveAll(static voice => voice.IsFinished);
        var voice = Audio.Start(this, clip, volume, delay, isOneShot);
        _voices.Add(voice);
        return voice;
    }
}
