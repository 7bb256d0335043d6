namespace Tarnwick.Game;

/// <summary>Plays the melodies whose records the player has found.</summary>
sealed class RecordPlayerController : Component, IPausable
{
    public const string StartPlayMelodyState = "StartPlay";
    public const string FinishPlayMelodyState = "StopPlay";
    public const string StartAnimationState = "Vinyl_Start_Action";
    const float RunDownSeconds = 2;

    internal AudioSource _source = null!;
    internal MeshRenderer _recordMesh = null!;
    internal Mesh[] _recordsMeshes = [];
    internal AudioClip[] _melodies = [];

    /// <summary>Seconds that the arm takes to come down on a record.</summary>
    internal float _delayBeforeStartPlay;
    internal Animator _animator = null!;

    float _secondsLeft;
    bool _isPlayingSomething;
    bool _isPaused;

    public bool IsPlayingSomething => _isPlayingSomething;

    public void Open() => Stage.Find<VinylPlayerUI>()?.Open(this);

    public void TryToStartPlayProccess(int melodyNum)
    {
        StopAllRoutines();
        _recordMesh.Mesh = _recordsMeshes[melodyNum];
        _animator.Enabled = true;
        _animator.Restart(StartAnimationState);
        if (!_isPlayingSomething)
            SetTurning(true);
        float delay = _isPlayingSomething ? 0 : _delayBeforeStartPlay;
        _source.Stop();
        _source.Clip = _melodies[melodyNum];
        if (Settings.IsSoundOn)
            _source.PlayDelayed(delay);
        _secondsLeft = delay + _melodies[melodyNum].Length;
        (_isPlayingSomething, _isPaused) = (true, false);
    }

    public void Pause()
    {
        if (!_isPlayingSomething)
            return;
        _isPaused = true;
        _animator.Enabled = false;
        _source.Pause();
    }

    public void Resume()
    {
        if (!_isPlayingSomething || !Settings.IsSoundOn)
            return;
        _isPaused = false;
        _animator.Enabled = true;
        _source.Resume();
    }

    protected override void EveryFrame()
    {
        if (_isPlayingSomething && !_isPaused && (_secondsLeft -= Time.Delta) <= 0)
            OnFinishPlayingMelody();
    }

    void OnFinishPlayingMelody()
    {
        _isPlayingSomething = false;
        _source.Stop();
        SetTurning(false);
        StartRoutine(VeskLibrary.WorkingAnimator(_animator.Object, RunDownSeconds, false));
    }

    void SetTurning(bool isTurning)
    {
        _animator.SetBool(StartPlayMelodyState, isTurning);
        _animator.SetBool(FinishPlayMelodyState, !isTurning);
    }
}
