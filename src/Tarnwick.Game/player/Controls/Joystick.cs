/*
 * Turns the pointer or the movement keys into a deflection no longer than 1 and draws the handle
 * to match. Each frame FollowPointer or FollowKeys feeds Deflect, which stores _input; Horizontal,
 * Vertical and Direction read it, snapped where asked. The raw offset stays in _unhandledInput,
 * because autorun depends on how far beyond the stick the pointer is let go. Autorun then lasts
 * until DisableAutorun is called, as a new press or a movement key does.
 */
namespace Tarnwick.Game;

/// <summary>The movement stick, worked by the pointer or the movement keys. Let go far forward, it keeps the player walking.</summary>
abstract class Joystick : Component, IPointerDown, IPointerUp
{
    const float HintShareOfAutorunDistance = 0.7f;

    internal UIRect _background = null!;
    internal UIRect _handle = null!;
    internal SceneObject _autorunDistanceIcon = null!;
    internal SceneObject _autorunEnabledIcon = null!;

    /// <summary>In radii of the stick: how far to the side at most, and how far forward at least.</summary>
    internal Vector2 _autorunDistance = new(0.42f, 2.7f);

    Vector2 _input;
    /// <summary>
    /// Measured in radii and not cut off at the rim, so it can be well above 1.
    /// </summary>
    Vector2 _unhandledInput;
    bool _isPressed;
    bool _isAutorunAvailable = true;

    public static event Action? OnEnableAutorun;

    public float HandleRange
    {
        get;
        set => field = MathF.Abs(value);
    } = 1;
    public float DeadZone
    {
        get;
        set => field = MathF.Abs(value);
    }
    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }
    public bool IsAutorun { get; private set; }

    public float Horizontal => SnapX ? Snap(_input.X) : _input.X;
    public float Vertical => SnapY ? Snap(_input.Y) : _input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    Vector2 Radius => _background.Size / 2;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        _autorunDistanceIcon.SetActive(false);
        // This also wipes the offset of the last drag, which Release would otherwise judge if the
        // pointer were lifted before the next frame.
        DisableAutorun();
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void Release()
    {
        // Release also serves just to reset the stick, hence the check for a press. With the
        // default lane an offset of (0.2, 3) starts the run, while (0.5, 3) is too far aside and
        // (0.2, 2.7) not quite far enough.
        if (_isPressed && IsInAutorunLane(atEdge: false) && _unhandledInput.Y > _autorunDistance.Y)
        {
            IsAutorun = true;
            _autorunEnabledIcon.SetActive(true);
            OnEnableAutorun?.Invoke();
        }
        _isPressed = false;
        _autorunDistanceIcon.SetActive(false);
        Deflect(Vector2.Zero);
    }

    public void DisableAutorun()
    {
        (IsAutorun, _unhandledInput) = (false, Vector2.Zero);
        _autorunEnabledIcon.SetActive(false);
    }

    public void OnStartTutorial() => _isAutorunAvailable = false;

    public void OnFinishTutorial() => _isAutorunAvailable = true;

    protected override void WhenStarted()
    {
        if (Object.GetInParents<Canvas>() == null)
            Log.Error("The Joystick is not placed inside a canvas");
    }

    protected override void EveryFrame()
    {
        if (_isPressed)
            FollowPointer();
        else
            FollowKeys();
    }

    protected override void WhenDisabled() => (_isPressed, _input) = (false, Vector2.Zero);

    // The hint already shows with the stick on the lane's edge, where a release does not yet start the run.
    bool IsInAutorunLane(bool atEdge)
    {
        var side = MathF.Abs(_unhandledInput.X);
        return _isAutorunAvailable && (atEdge ? side <= _autorunDistance.X : side < _autorunDistance.X);
    }

    void FollowPointer()
    {
        // On a stick 100 wide, a pointer 30 to the right of the centre gives 0.6.
        _unhandledInput = (Input.PointerPosition - _background.ScreenArea.Centre) / Radius;
        Deflect(_unhandledInput);
        // By default the hint appears beyond 0.7 * 2.7 = 1.89 radii, well before a release would
        // start the run.
        _autorunDistanceIcon.SetActive(
            IsInAutorunLane(atEdge: true) && _unhandledInput.Y > HintShareOfAutorunDistance * _autorunDistance.Y
        );
    }

    void FollowKeys()
    {
        var keys = new Vector2(Axis(Control.MoveLeft, Control.MoveRight), Axis(Control.MoveBack, Control.MoveForward));
        if (keys != Vector2.Zero && !KeyShortcut.Reaches(Object))
            keys = Vector2.Zero;
        // Only a key that counts ends the run; without the test, each frame with no press would
        // end it.
        if (keys != Vector2.Zero)
            DisableAutorun();
        Deflect(keys);

        static float Axis(Control negative, Control positive) =>
            (Bindings.IsHeld(positive) ? 1 : 0) - (Bindings.IsHeld(negative) ? 1 : 0);
    }

    void Deflect(Vector2 raw)
    {
        var length = raw.Length();
        // Only lengths above 1 are cut, so a light push stays light and the keys (1, 1) become
        // (0.71, 0.71), no faster than straight ahead.
        _input = length <= DeadZone ? Vector2.Zero : raw / MathF.Max(1, length);
        _handle.AnchoredPosition = _input * Radius * HandleRange;
    }

    // With both axes the stick has eight directions: an axis counts once the stick is 22.5 degrees off the other one.
    float Snap(float value) =>
        AxisOptions == AxisOptions.Both && MathF.Abs(value) < _input.Length() * MathF.Sin(MathF.PI / 8)
            ? 0
            : MathF.Sign(value);
}
