namespace Tarnwick.Engine;

/// <summary>One playing of a clip. It runs on real time, whatever the time scale.</summary>
public sealed class Voice
{
    readonly float _volume;
    readonly bool _isOneShot;

    double _startedAt;
    double? _pausedAt;

    internal Voice(AudioSource source, AudioClip clip, float volume, float delay, bool isOneShot)
    {
        (Source, Clip, _volume, _isOneShot) = (source, clip, volume, isOneShot);
        Pitch = source.Pitch;
        _startedAt = Time.RealNow + delay;
    }

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    public float Pitch { get; }

    public bool Loops => !_isOneShot && Source.Loop;

    public bool IsPaused => _pausedAt != null;

    /// <summary>Seconds into the clip, counting on through repeats; negative while the delay runs.</summary>
    public double Playhead => ((_pausedAt ?? Time.RealNow) - _startedAt) * Pitch;

    /// <summary>Cut off, rather than played to its end.</summary>
    public bool IsStopped { get; private set; }

    public bool IsFinished => IsStopped || (!Loops && Playhead >= Clip.Length);

    /// <summary>Loudness in the left (X) and the right (Y) ear.</summary>
    public Vector2 GainsAt(SceneObject? ears) => Source.GainsAt(ears) * _volume;

    internal void Stop() => IsStopped = true;

    internal void Pause() => _pausedAt ??= Time.RealNow;

    internal void Resume()
    {
        _startedAt += Time.RealNow - (_pausedAt ?? Time.RealNow);
        _pausedAt = null;
    }
}
