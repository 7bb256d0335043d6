/*
 * When the game minute is a multiple of three, each kind of sound gets its chance, if sound is on
 * and its delay, hours and random draw allow it. A kind that passes moves this object to a random
 * spot around the player and plays one of its clips. The timers and last takes are arrays parallel
 * to the collection, filled at start.
 */
namespace Tarnwick.Game;

/// <summary>Now and then plays a sound of the wild from somewhere around the player.</summary>
sealed class AmbientNatureSoundHandler : Component, IEventable, IPausable
{
    const int MinutesBetweenDraws = 3;
    const float Nearest = 5;
    const float Farthest = 20;
    const float Height = 5;

    internal AudioSource _source = null!;
    internal AmbientSound[] _ambientCollection = [];

    float[] _soundTimers = [];
    int[] _ambientCollectionLastSounds = [];
    bool _isSoundActive;

    public void SetEvents()
    {
        TimeSystem.NewMinute += OnNewMinute;
        PauseUI.OnChangeSound += ReadSettings;
    }

    public void ClearEvents()
    {
        TimeSystem.NewMinute -= OnNewMinute;
        PauseUI.OnChangeSound -= ReadSettings;
    }

    public void Pause() => _source.Mute = true;

    public void Resume() => _source.Mute = false;

    protected override void WhenStarted()
    {
        // The lowest float makes the time elapsed huge, so no kind has to wait out its delay
        // before its first sound.
        _soundTimers = [.. _ambientCollection.Select(_ => float.MinValue)];
        // No clip has index -1, so the first draw accepts any take.
        _ambientCollectionLastSounds = [.. _ambientCollection.Select(_ => -1)];
        ReadSettings();
    }

    void ReadSettings() => _isSoundActive = Settings.Instance.Sound;

    void OnNewMinute(int minute)
    {
        if (
            minute % MinutesBetweenDraws != 0
            || !_isSoundActive
            || TimeSystem.Instance == null
            || PlayerManager.Instance == null
        )
            return;
        for (var i = 0; i < _ambientCollection.Length; i++)
        {
            var kind = _ambientCollection[i];
            if (
                Time.Now - _soundTimers[i] > kind.MinDelayBwSound
                && kind.IsHeardAt(TimeSystem.Instance.ActiveHour)
                && Rng.Value < kind.SoundChance
            )
                Play(i);
        }
    }

    void Play(int kind)
    {
        _soundTimers[kind] = Time.Now;
        Object.Position = PlayerManager.Instance.Object.Position + new Vector3(DrawOffset(), Height, DrawOffset());
        var clips = _ambientCollection[kind].Sounds;
        int take;
        // Draws again while the take repeats the last one. With a single clip that would never
        // end, hence the length check.
        do take = Rng.Range(0, clips.Length);
        while (clips.Length > 1 && take == _ambientCollectionLastSounds[kind]);
        _ambientCollectionLastSounds[kind] = take;
        _source.PlayOneShot(clips[take]);
    }

    /// <summary>
    /// Each axis is 5 to 20 away on either side, so the ground distance runs from about 7 to about
    /// 28.
    /// </summary>
    static float DrawOffset() => Rng.Range(Nearest, Farthest) * (Rng.Range(-1, 2) < 0 ? -1 : 1);
}
