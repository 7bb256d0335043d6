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

    RoutineHandle? _ending;

    /// <summary>Seconds from the start until the melody is over, the arm's delay included.</summary>
    float _currentMelodyLength;

    /// <summary>On the running clock; moved on by every pause, so that a pause does not count as heard.</summary>
    float _startPlayingTime;
    float _pausedTime;
    bool _isPlayingSomething;
    bool _isPaused;

    public bool IsPlayingSomething => _isPlayingSomething;

    public void Open() => Stage.Find<VinylPlayerUI>()?.Open(this);

    public void TryToStartPlayProccess(int melodyNum)
    {
        // The run-down of an ended melody as well as its end.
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
        _currentMelodyLength = delay + _melodies[melodyNum].Length;
        _startPlayingTime = Time.Now;
        (_isPlayingSomething, _isPaused) = (true, false);
        EndAfter(_currentMelodyLength);
    }

    public void Pause()
    {
        if (!_isPlayingSomething || _isPaused)
            return;
        StopRoutine(_ending);
        (_isPaused, _pausedTime) = (true, Time.Now);
        _animator.Enabled = false;
        _source.Pause();
    }

    // With the sound off the melody waits, paused, for the next start.
    public void Resume()
    {
        if (!_isPlayingSomething || !_isPaused || !Settings.IsSoundOn)
            return;
        _isPaused = false;
        _startPlayingTime += Time.Now - _pausedTime;
        _animator.Enabled = true;
        _source.Resume();
        EndAfter(_currentMelodyLength - (Time.Now - _startPlayingTime));
    }

    void EndAfter(float seconds)
    {
        StopRoutine(_ending);
        _ending = StartRoutine(this.DoAfterSeconds(OnFinishPlayingMelody, seconds));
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
