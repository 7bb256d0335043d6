namespace Tarnwick.Game;

/// <summary>A sound that never stops, like the wind. It fades in with its scene and obeys the sound switch.</summary>
sealed class AmbientLoop : Component, IPausable
{
    const float VolumePerSecond = 0.4f;
    const float PausedShare = 0.35f;

    internal AudioSource _source = null!;
    internal float _volume = 1;

    bool _isPaused;

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    protected override void WhenStarted()
    {
        (_source.Volume, _source.Loop) = (0, true);
        _source.Play();
    }

    protected override void EveryFrame()
    {
        _source.Mute = !Settings.Instance.Sound;
        _source.Volume = Maths.MoveTowards(
            _source.Volume,
            _isPaused ? _volume * PausedShare : _volume,
            VolumePerSecond * Time.Delta
        );
    }
}
