/*
 * Keeps a lamp's audio source in step with the sound setting and, if _isBlinked is set, blinks at
 * random intervals. WhenStarted schedules the first Blink, and each Blink schedules the next, so
 * the chain goes on by itself.
 */
namespace Tarnwick.Game;

/// <summary>An electric lamp that hums, and may flicker now and then.</summary>
sealed class Lamp : Component, IEventable
{
    public const string BlinkState = "Blink";
    const float BlinkSeconds = 2;

    internal bool _isBlinked;
    internal Animator _lampAnimator = null!;

    /// <summary>The shortest and the longest pause between blinks, in seconds.</summary>
    internal (float Min, float Max) _blinkTimeRange;
    internal AudioSource _lampAudioSource = null!;
    internal AudioClip _blinkSound = null!;

    /// <summary>
    /// Has to be paired with ClearEvents, or the event would go on calling a lamp that is no longer
    /// in use.
    /// </summary>
    public void SetEvents() => PauseUI.OnChangeSound += OnChangeSound;

    public void ClearEvents() => PauseUI.OnChangeSound -= OnChangeSound;

    protected override void WhenStarted()
    {
        OnChangeSound();
        if (_isBlinked)
            ScheduleBlink();
    }

    void OnChangeSound() => _lampAudioSource.Enabled = Settings.IsSoundOn;

    void ScheduleBlink() => CallLater(nameof(Blink), Rng.Range(_blinkTimeRange.Min, _blinkTimeRange.Max));

    void Blink()
    {
        _lampAnimator.Enabled = true;
        _lampAnimator.Restart(BlinkState);
        // The source must be enabled before the blink sound is played on it.
        OnChangeSound();
        _lampAudioSource.PlayIfSoundOn(_blinkSound);
        StartRoutine(VeskLibrary.WorkingAnimator(_lampAnimator.Object, BlinkSeconds, false));
        ScheduleBlink();
    }
}
