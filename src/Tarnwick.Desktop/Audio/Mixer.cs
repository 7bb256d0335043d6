namespace Tarnwick.Desktop;

/// <summary>Turns the engine's voices into stereo. The game's thread says what plays; the device's thread takes the samples.</summary>
sealed class Mixer
{
    // Above this level the sum is bent softly toward full scale, so that it can never clip.
    const float Knee = 0.7f;

    readonly Lock _gate = new();
    readonly List<MixerChannel> _channels = [];
    readonly Dictionary<Voice, MixerChannel> _channelOf = [];

    public void Follow(IReadOnlyList<Voice> voices, SceneObject? ears)
    {
        lock (_gate)
        {
            for (var i = 0; i < voices.Count; i++)
                if (voices[i].Playhead >= 0 && !_channelOf.ContainsKey(voices[i]))
                    Open(voices[i]);

            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                _channels[i].Follow(ears);
                if (!_channels[i].IsSpent)
                    continue;
                _channelOf.Remove(_channels[i].Voice);
                _channels.RemoveAt(i);
            }
        }
    }

    /// <summary>Writes the next frames, left in X and right in Y.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
            foreach (var channel in _channels)
                channel.AddTo(frames);
        foreach (ref var frame in frames)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    void Open(Voice voice) => _channels.Add(_channelOf[voice] = new MixerChannel(voice));

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
