/*
 * Runs a drag puzzle from the tray to the sockets. SetUp raises the panel and opens input after a
 * delay; a pressed Battery then calls OnBatteryPressed, and EveryFrame moves that battery until
 * the button is let go. Drop sends it home or into its socket, and PlaceEffect counts it and
 * finishes the puzzle at the last one. LoadOpenState shows the solved state without any play.
 */
namespace Tarnwick.Game;

/// <summary>The dead transformer: each battery has to be dragged into its own socket.</summary>
sealed class BatteryMiniGame : MiniGame
{
    /// <summary>The share of the screen's width that a dragged battery keeps clear of on either side.</summary>
    const float OffsetX = 0.25f;
    const float DragDepth = 1;
    const float InputDelay = 2;
    static readonly Vector3 Offset = new(0, -2, 0);

    internal SceneObject _batteriesPanel = null!;
    internal BatteriesTransforms _batteries = null!;
    internal Camera _cameraToInput = null!;

    /// <summary>Squared metres.</summary>
    internal float _distanceToApply;
    internal SceneObject _offLight = null!;
    internal SceneObject _onLight = null!;
    internal SceneObject _tutorialFinger = null!;
    internal ParticleEmitter _finishFx = null!;
    internal AudioClip _placeBatterySound = null!;

    BatteryMiniGameUI _batteryUI = null!;
    Vector3 _panelDefaultPos;
    int _draggedNumber;
    bool _isDragged;

    /// <summary>Batteries still to be placed.</summary>
    int _targetCount;

    /// <summary>The opening delay is over, and the batteries may be taken.</summary>
    bool _isStartDelay;

    public static event Action<QuestActionTypes>? OnCompleteMiniGame;

    /// <returns>Whether the battery may be dragged.</returns>
    public bool OnBatteryPressed(int num)
    {
        // One battery moves at a time, and _isStartDelay turns true only when the delay has run
        // out.
        if (!_isStartDelay || _isDragged)
            return false;
        (_draggedNumber, _isDragged) = (num, true);
        _batteryUI.DisableExitButton();
        Feedback.Pulse();
        return true;
    }

    public override void OnFinishMiniGame()
    {
        base.OnFinishMiniGame();
        PowerUp();
        OnCompleteMiniGame?.Invoke(QuestActionTypes.InsertItems);
    }

    public override void LoadOpenState()
    {
        base.LoadOpenState();
        PowerUp();
        foreach (var battery in _batteries.Batteries)
        {
            // Parented first, so that zero means the socket's own origin.
            battery.Object.SetParent(SocketOf(battery));
            (battery.Object.LocalPosition, battery.Object.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
        }
    }

    protected override void WhenCreated()
    {
        // The panel's place in the scene is its raised one. It waits 2 units lower until SetUp
        // lifts it.
        _panelDefaultPos = _batteriesPanel.LocalPosition;
        _batteriesPanel.LocalPosition += Offset;
    }

    protected override void EveryFrame()
    {
        if (!_isDragged)
            return;
        // The number comes from the battery's _batteryNum, which therefore has to be its own index
        // in Batteries as well as that of its socket.
        var battery = _batteries.Batteries[_draggedNumber];
        var pointer = Input.PointerPosition;
        // On a screen 1920 wide, X is held between 480 and 1440.
        pointer.X = Maths.Clamp(pointer.X, Screen.Width * OffsetX, Screen.Width * (1 - OffsetX));
        battery.Object.Position = _cameraToInput.ScreenToWorld(pointer, DragDepth);
        if (!Input.IsHeld(Key.MouseLeft))
            Drop(battery);
    }

    protected override void SetUp(MiniGameUI ui)
    {
        // After a quick return, the last exit's delayed Deactivate could still be waiting and
        // would hide the panel in mid-play.
        StopAllRoutines();
        _batteryUI = (BatteryMiniGameUI)ui;
        // Counts the whole set again, since every battery goes back to the tray below.
        _targetCount = _batteries.Batteries.Length;
        _batteriesPanel.SetActive(true);
        ShowHint(_tutorialFinger);
        ReturnBatteries(canBeDragged: true);
        StartRoutine(VeskLibrary.LocalSmoothMovement(_batteriesPanel, _panelDefaultPos, AnimationTime));
        StartRoutine(this.DoAfterSeconds(() => _isStartDelay = true, InputDelay));
    }

    protected override void ClearMiniGameProgress()
    {
        _isStartDelay = _isDragged = false;
        _tutorialFinger.SetActive(false);
        ReturnBatteries(canBeDragged: false);
        StartRoutine(VeskLibrary.LocalSmoothMovement(_batteriesPanel, _panelDefaultPos + Offset, AnimationTime));
        // Waits 0.6 seconds, twice the length of the slide, so that the panel is not hidden on its
        // way down.
        StartRoutine(VeskLibrary.Deactivate(_batteriesPanel, 2 * AnimationTime));
    }

    void Drop(Battery battery)
    {
        _isDragged = false;
        _batteryUI.EnableExitButtonDelayed(AnimationTime);
        // Both sides are squared: a limit of 0.04 accepts a drop nearer than 0.2 metres, and a
        // drop at exactly the limit goes back.
        if (Vector3.DistanceSquared(battery.Object.Position, SocketOf(battery).Position) >= _distanceToApply)
        {
            battery.Return(shouldEnableCollider: true);
            return;
        }
        battery.Object.SetParent(SocketOf(battery));
        StartRoutine(VeskLibrary.LocalSmoothMovement(battery.Object, Vector3.Zero, AnimationTime));
        StartRoutine(VeskLibrary.RotateLocalEuler(battery.Object, Vector3.Zero, AnimationTime));
        // The battery counts only once its slide has ended. Its collider has been off since the
        // press, so it cannot be taken out again.
        StartRoutine(this.DoAfterSeconds(() => PlaceEffect(battery), AnimationTime));
    }

    void PlaceEffect(Battery battery)
    {
        battery.Place();
        _audioSource.PlayIfSoundOn(_placeBatterySound);
        Feedback.Pulse();
        // With three batteries the count runs 2, 1, 0, and the third goes on to finish.
        if (--_targetCount > 0)
            return;
        _finishFx.Play();
        OnFinishMiniGame();
    }

    void PowerUp()
    {
        _offLight.SetActive(false);
        _onLight.SetActive(true);
        _audioSource.Loop = true;
        _audioSource.PlayIfSoundOn();
    }

    void ReturnBatteries(bool canBeDragged)
    {
        foreach (var battery in _batteries.Batteries)
            battery.Return(canBeDragged);
    }

    SceneObject SocketOf(Battery battery) => _batteries.TargetPoints[battery._batteryNum];
}
