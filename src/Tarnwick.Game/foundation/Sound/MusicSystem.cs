/*
 * Uses two audio sources: one for the track of the day's quarter, one for attack themes. A new
 * start hour picks a track, which begins after a random wait. An attacker fades the daily music
 * out and the attack source in, and 15 seconds later the two fade back. Pausing and time skipping
 * only mute the sources, so neither loses its place. The volumes found at start are the levels
 * that the fades return to.
 */
namespace Tarnwick.Game;

/// <summary>A piece of music for each quarter of the day, and a short one that takes over when an animal attacks.</summary>
sealed class MusicSystem : Component, IEventable, IPausable
{
    const float AttackerTimeDelay = 15;
    const float FadeSeconds = 2;
    const int HoursPerTrack = 6;
    const float LongestHourlyDelay = 10;

    internal AmbientType _type;
    internal AudioSource _musicSource = null!;
    internal AudioSource _attackerSource = null!;

    /// <summary>The four quarters of the day, in order.</summary>
    internal DailyMusicData[] _musicData = [];
    internal AttackerMusicData[] _attackerData = [];

    float _musicDefaultVolume;
    float _attackDefaultVolume;
    AnimalConfig? _lastAttacker;
    float _lastAttackerTime;
    int _currentPlayedMusic;

    public enum AmbientType
    {
        None,
        Music,
    }

    static bool IsMusicWanted => Settings.Instance.Sound && Settings.Instance.Music;

    bool PlaysDailyMusic => _type == AmbientType.Music && IsMusicWanted;

    public void SetEvents()
    {
        TimeSystem.NewHour += OnNewHour;
        TimeSystem.OnStartSkipping += Pause;
        TimeSystem.OnFinishSkipping += Resume;
        PauseUI.OnChangeSound += ReadSettings;
        DamageSenseTargetSupplier.OnSetAttacker += OnSetAttacker;
        DamageSenseTargetSupplier.OnClearAttacker += OnClearAttacker;
    }

    public void ClearEvents()
    {
        TimeSystem.NewHour -= OnNewHour;
        TimeSystem.OnStartSkipping -= Pause;
        TimeSystem.OnFinishSkipping -= Resume;
        PauseUI.OnChangeSound -= ReadSettings;
        DamageSenseTargetSupplier.OnSetAttacker -= OnSetAttacker;
        DamageSenseTargetSupplier.OnClearAttacker -= OnClearAttacker;
    }

    public void Pause() => _musicSource.Mute = _attackerSource.Mute = true;

    public void Resume() => _musicSource.Mute = _attackerSource.Mute = false;

    protected override void WhenStarted()
    {
        (_musicDefaultVolume, _attackDefaultVolume) = (_musicSource.Volume, _attackerSource.Volume);
        ReadSettings();
        CallLater(nameof(OnEnterScene), Rng.Range(1f, 5f));
    }

    /// <summary>
    /// Only the daily source is switched here; an attack theme checks the settings when the attack
    /// begins.
    /// </summary>
    void ReadSettings() => _musicSource.Enabled = PlaysDailyMusic;

    void OnEnterScene()
    {
        // The pattern also fails when there is no game controller. In a tutorial no track starts
        // here, though a new start hour can still bring one.
        if (_type != AmbientType.Music || GameController.Instance is not { IsTutorial: false })
            return;
        // Whole-number division: hour 13 gives 13 / 6 = 2, the third track.
        _currentPlayedMusic = TimeSystem.Instance.ActiveHour / HoursPerTrack;
        PlayMusic();
    }

    void OnNewHour(int hour)
    {
        // Gives -1 for an hour at which no track starts, and the music then goes on as it was.
        var track = Array.FindIndex(_musicData, entry => entry.StartHour == hour);
        if (!PlaysDailyMusic || track < 0)
            return;
        _currentPlayedMusic = track;
        // PlayMusic reads the track number when the wait is over, so if another start hour has
        // passed by then, the later track plays.
        CallLater(nameof(PlayMusic), Rng.Range(0, LongestHourlyDelay));
    }

    // Not as a one-shot: a night's sleep passes several start hours, and their tracks must not sound together.
    void PlayMusic()
    {
        if (!IsMusicWanted)
            return;
        _musicSource.Clip = _musicData[_currentPlayedMusic].Clip;
        _musicSource.Play();
    }

    void OnSetAttacker(AnimalConfig kind)
    {
        // More than 15 seconds must have passed since an attacker was last set or cleared, so a
        // new theme does not begin before the fade back of the last one is due. The same kind
        // twice running starts nothing.
        if (!IsMusicWanted || Time.Now - _lastAttackerTime <= AttackerTimeDelay || kind == _lastAttacker)
            return;
        (_lastAttacker, _lastAttackerTime) = (kind, Time.Now);
        // The kind and time are already noted, so an animal without a theme still uses up the
        // delay.
        if (Array.Find(_attackerData, entry => entry.Animal == kind) is not { } theme)
            return;
        FadeTo(music: 0, attack: _attackDefaultVolume);
        _attackerSource.PlayOneShot(theme.Clip);
        CallLater(nameof(OnFinishSetAttacker), AttackerTimeDelay);
    }

    void OnFinishSetAttacker() => FadeTo(music: _musicDefaultVolume, attack: 0);

    /// <summary>
    /// Forgetting the kind lets the same animal start its theme again, but only after a fresh 15
    /// seconds, counted from now.
    /// </summary>
    void OnClearAttacker() => (_lastAttacker, _lastAttackerTime) = (null, Time.Now);

    void FadeTo(float music, float attack)
    {
        StartRoutine(VeskLibrary.ChangeVolume(_musicSource, music, FadeSeconds));
        StartRoutine(VeskLibrary.ChangeVolume(_attackerSource, attack, FadeSeconds));
    }

    public sealed record DailyMusicData(int StartHour, AudioClip Clip);

    public sealed record AttackerMusicData(AnimalConfig Animal, AudioClip Clip);
}
