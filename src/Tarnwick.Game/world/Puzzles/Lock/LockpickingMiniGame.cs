/*
 * Plays a lock level by level, where CurrentLevel picks the pin, its mark and the knife's place.
 * The UI passes a press to OnStartRotate and a release to OnStopRotate; EveryFrame turns knife and
 * pin together in between, and CheckAngle judges the result. A hit moves on or opens the door, and
 * a miss goes back a level or repeats this one. ResetLock restores the start both after success
 * and after giving up.
 */
namespace Tarnwick.Game;

/// <summary>A lock of several pins. Holding turns the current one; it has to be let go on its mark.</summary>
sealed class LockpickingMiniGame : MiniGame
{
    /// <summary>Degrees a second.</summary>
    const float RotateSpeed = 60;
    /// <summary>
    /// Allowed on either side of the mark, so at 60 degrees a second the window lasts about two
    /// thirds of a second.
    /// </summary>
    const float ApprovedDeltaAngle = 20;
    const float PickApproachSeconds = 1;
    static readonly Vector3 Offset = new(0, 0, 1);

    /// <summary>Letting go too early costs no level.</summary>
    internal bool _continueOnLess;
    internal SceneObject _knife = null!;
    internal SceneObject _lockedDoor = null!;
    /// <summary>
    /// This array and the next two run side by side, with one entry for each level.
    /// </summary>
    internal SceneObject[] _knifePoints = [];
    internal SceneObject[] _holeZones = [];
    internal SceneObject[] _holes = [];
    internal AudioClip _startPicking = null!;
    internal AudioClip _wrongSound = null!;
    internal AudioClip _correctSound = null!;
    internal AudioClip _finishSound = null!;

    readonly Vector3 _doorOpenedAngle = new(-90, 90, 90);
    Vector3[] _holesPositions = [];
    Vector3 _defaultKnifeAngle;
    Vector3 _doorClosedAngle;
    bool _isRotateActive;

    public static event Action<QuestActionTypes>? OnCompleteMiniGame;

    public int CurrentLevel { get; private set; }

    SceneObject Pin => _holes[CurrentLevel];
    SceneObject Zone => _holeZones[CurrentLevel];

    public void OnStartRotate()
    {
        if (!IsPlaying)
            return;
        _isRotateActive = true;
        _audioSource.PlayIfSoundOn(_startPicking);
    }

    public void OnStopRotate()
    {
        // ResetLock also clears the flag, so a release that comes after the attempt has ended is
        // not judged.
        if (!_isRotateActive)
            return;
        _isRotateActive = false;
        CheckAngle();
    }

    public override void OnFinishMiniGame()
    {
        // Stops the knife's turn back, which CheckAngle has just begun, before the lock is reset.
        // The door's routine has to start after this, or it would be stopped too.
        StopAllRoutines();
        ResetLock();
        StartRoutine(VeskLibrary.RotateLocalEuler(_lockedDoor, _doorOpenedAngle, DoorAnimationTime));
        _audioSource.PlayIfSoundOn(_finishSound);
        base.OnFinishMiniGame();
        OnCompleteMiniGame?.Invoke(QuestActionTypes.Lockpicking);
    }

    public override void LoadOpenState()
    {
        base.LoadOpenState();
        _lockedDoor.LocalEulerAngles = _doorOpenedAngle;
    }

    protected override void WhenCreated()
    {
        // Taken before any pin has moved, as SlidePin and ResetLock measure from these places.
        _holesPositions = Array.ConvertAll(_holes, pin => pin.LocalPosition);
        _doorClosedAngle = _lockedDoor.LocalEulerAngles;
        _defaultKnifeAngle = _knife.LocalEulerAngles;
    }

    protected override void EveryFrame()
    {
        if (!_isRotateActive)
            return;
        // Turning lowers the angle as it reads: 90 degrees from zero reads 270.
        var turn = new Vector3(0, 0, -RotateSpeed * Time.Delta);
        _knife.LocalEulerAngles += turn;
        Pin.LocalEulerAngles += turn;
    }

    protected override void SetUp(MiniGameUI ui)
    {
        ((LockpickingMiniGameUI)ui).Init(this);
        StartRoutine(VeskLibrary.Activate(_knife, PickApproachSeconds));
        StartRoutine(
            VeskLibrary.LinearMovementWithDelay(
                _knife,
                _knifePoints[CurrentLevel].Position,
                PickApproachSeconds,
                AnimationTime
            )
        );
        // Comes 1.3 seconds after the start, the sum of the knife's wait and its travel.
        StartRoutine(VeskLibrary.Activate(Zone, PickApproachSeconds + AnimationTime));
    }

    protected override void ClearMiniGameProgress()
    {
        ResetLock();
        _lockedDoor.LocalEulerAngles = _doorClosedAngle;
    }

    // The angles are compared as they read, from 0 to 360, so a mark must keep clear of straight up.
    void CheckAngle()
    {
        // With a mark at 300, a pin at 285 passes and one at 275 fails.
        bool isOnMark = MathF.Abs(Zone.EulerAngles.Z - Pin.LocalEulerAngles.Z) <= ApprovedDeltaAngle;
        // The reading falls as the knife turns, so a higher one has not reached the mark: for a
        // mark at 270, 310 is early and 230 late. It is read before TurnTo starts to move the
        // knife back.
        bool isEarly = _knife.LocalEulerAngles.Z > Zone.LocalEulerAngles.Z;
        TurnTo(_knife, _defaultKnifeAngle);
        if (isOnMark)
            OnCorrectAngle();
        else if (_continueOnLess && isEarly)
            TurnTo(Pin, Vector3.Zero);
        else
            OnWrongAngle();
        Feedback.Pulse(isOnMark ? HapticTypes.Light : HapticTypes.Medium);
    }

    void OnCorrectAngle()
    {
        Zone.SetActive(false);
        if (CurrentLevel == _holeZones.Length - 1)
        {
            OnFinishMiniGame();
            return;
        }
        // Must come before GoToLevel, since Pin follows CurrentLevel and would already be the next
        // one.
        SlidePin(Offset);
        GoToLevel(CurrentLevel + 1);
        _audioSource.PlayIfSoundOn(_correctSound);
    }

    void OnWrongAngle()
    {
        _audioSource.PlayIfSoundOn(_wrongSound);
        // There is no level below the first, so the pin just turns back for another try.
        if (CurrentLevel == 0)
        {
            TurnTo(Pin, Vector3.Zero);
            return;
        }
        // Pin changes its meaning at GoToLevel: after a miss at level 2, this line straightens pin
        // 2, and the lines after the call straighten pin 1 and slide it back to be picked again.
        Pin.LocalEulerAngles = Vector3.Zero;
        GoToLevel(CurrentLevel - 1);
        Pin.LocalEulerAngles = Vector3.Zero;
        SlidePin(Vector3.Zero);
    }

    void GoToLevel(int level)
    {
        // Set first, because Zone reads it on the next line.
        CurrentLevel = level;
        StartRoutine(VeskLibrary.Activate(Zone, AnimationTime));
        StartRoutine(VeskLibrary.LinearMovement(_knife, _knifePoints[level].Position, AnimationTime));
    }

    void SlidePin(Vector3 offset) =>
        StartRoutine(VeskLibrary.LocalLinearMovement(Pin, _holesPositions[CurrentLevel] + offset, AnimationTime));

    void TurnTo(SceneObject part, Vector3 angles) =>
        StartRoutine(VeskLibrary.RotateLocalEuler(part, angles, AnimationTime));

    /// <summary>
    /// Puts the parts back at once. Both paths to it stop the running routines first, as one left
    /// over would move the parts again.
    /// </summary>
    void ResetLock()
    {
        for (int i = 0; i < _holes.Length; i++)
        {
            (_holes[i].LocalPosition, _holes[i].LocalEulerAngles) = (_holesPositions[i], Vector3.Zero);
            _holeZones[i].SetActive(false);
        }
        _knife.SetActive(false);
        _knife.LocalEulerAngles = _defaultKnifeAngle;
        _isRotateActive = false;
        CurrentLevel = 0;
    }
}
