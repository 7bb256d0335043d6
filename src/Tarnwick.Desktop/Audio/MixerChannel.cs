namespace Tarnwick.Desktop;

/// <summary>One voice in the mix. It waits in silence while its clip is synthesised on another thread.</summary>
sealed class MixerChannel
{
    // Gain moves this share of the way each sample, about 5 ms in all, so that no start, stop or turn of the head clicks.
    const float GainEasing = 0.005f;
    const float Inaudible = 1e-4f;

    // A sound this much overdue joins where it should be by now; anything fresher plays from its start.
    const double SecondsTooLate = 0.5;

    float[]? _samples;
    double _position;
    Vector2 _gain;
    Vector2 _targetGain;
    bool _loops;
    bool _isHeld;

    public MixerChannel(Voice voice)
    {
        Voice = voice;
        if (!voice.Clip.IsRendered)
            ThreadPool.QueueUserWorkItem(static clip => Synthesise(clip), voice.Clip, preferLocal: false);
    }

    public Voice Voice { get; }

    public bool IsSpent => Voice.IsFinished && (_samples == null ? IsPastSaving : HasRunOut || (_isHeld && IsSilent));

    // A short sound may be over by the clock before its first synthesis is, and is still worth hearing.
    bool IsPastSaving => Voice.IsStopped || Voice.Playhead > SecondsTooLate;

    bool HasRunOut => !_loops && _position >= _samples!.Length - 1;

    bool IsSilent => _gain.X + _gain.Y + _targetGain.X + _targetGain.Y < Inaudible;

    public void Follow(SceneObject? ears)
    {
        _loops = Voice.Loops;
        _isHeld = Voice.IsPaused || Voice.IsStopped;
        if (_isHeld)
            _targetGain = Vector2.Zero;
        else if (Voice.Source.Exists())
            _targetGain = Voice.GainsAt(ears);
        if (_samples == null && Voice.Clip.IsRendered)
            Begin();
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (_samples is not { } samples || (_isHeld && IsSilent))
            return;
        if (IsSilent)
        {
            _position += frames.Length * Voice.Pitch;
            return;
        }

        foreach (ref var frame in frames)
        {
            if (HasRunOut)
                return;
            var index = (long)_position;
            var sample = float.Lerp(
                samples[index % samples.Length],
                samples[(index + 1) % samples.Length],
                (float)(_position - index)
            );
            _gain += (_targetGain - _gain) * GainEasing;
            frame += _gain * sample;
            _position += Voice.Pitch;
        }
    }

    void Begin()
    {
        _samples = Voice.Clip.Samples;
        if (Voice.Playhead > SecondsTooLate)
            _position = Voice.Playhead * AudioClip.SampleRate;
        else if (!_loops)
            _gain = _targetGain;
    }

    // A faulty recipe costs its own sound, not the game.
    static void Synthesise(AudioClip clip)
    {
        try
        {
            _ = clip.Samples;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
