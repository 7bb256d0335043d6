namespace Tarnwick.Game;

/// <summary>An arrow that rests on a thing in view, and slides along the screen's edge toward one that is not.</summary>
sealed class MovePointer : Component
{
    const float PopSeconds = 0.3f;
    const float SecondsToSwitchOff = 0.35f;
    const float AheadDegrees = 120;
    const float EdgeInset = 0.75f;
    const float CornerTiltDegrees = 45;

    internal UIRect _arrowMove = null!;
    internal SceneObject _arrowRotate = null!;
    internal SceneObject _scaleTransform = null!;
    internal float _maxScale = 1;
    internal float _minScale = 1;

    /// <summary>Square metres at which the arrow is smallest.</summary>
    internal float _maxDistance = 1;

    /// <summary>Share of the remaining way covered in a frame while on the edge.</summary>
    internal float _speed = 1;

    SceneObject? _targetTransform;

    static Vector2 ScreenSizeHalf => new Vector2(Screen.Width, Screen.Height) / 2;

    public void SetTarget(SceneObject target)
    {
        if (_targetTransform == null)
        {
            StopAllRoutines();
            _arrowMove.Object.SetActive(true);
            _scaleTransform.LocalScale = Vector3.Zero;
            StartRoutine(VeskLibrary.PopScaleFromZero(_scaleTransform, PopSeconds));
        }
        _targetTransform = target;
    }

    public void RemoveTarget()
    {
        if (_targetTransform == null)
            return;
        _targetTransform = null;
        StartRoutine(VeskLibrary.PopScaleToZero(_scaleTransform, PopSeconds));
        StartRoutine(VeskLibrary.Deactivate(_arrowMove.Object, SecondsToSwitchOff));
    }

    /// <summary>Where on the rim an arrow belongs, from -1 to 1 on both axes.</summary>
    /// <param name="projected">The target on the screen, in the same measure.</param>
    /// <param name="turn">Degrees from the player's facing to the target, positive to the right.</param>
    public static Vector2 PlaceOnRim(Vector2 projected, float turn)
    {
        var size = Vector2.Abs(projected);
        var side = turn is > 0 and < 180 ? 1 : -1;
        if (MathF.Abs(turn) > AheadDegrees || size == Vector2.Zero)
            return new(side, 0);
        return size.X <= size.Y ? projected / size.Y : new(side, projected.Y / size.X);
    }

    protected override void EveryFrame()
    {
        // Skipping the tutorial lets go of the player while the arrow is still up.
        if (_targetTransform == null || Camera.Main is not { } camera || PlayerManager.Instance == null)
            return;

        var player = PlayerManager.Instance.Object;
        var toTarget = _targetTransform.Position - player.Position;
        var turn = Maths.DeltaAngle(player.EulerAngles.Y, float.RadiansToDegrees(MathF.Atan2(toTarget.X, toTarget.Z)));
        var onScreen = camera.WorldToScreen(_targetTransform.Position);
        var projected = new Vector2(onScreen.X, onScreen.Y) / ScreenSizeHalf - Vector2.One;
        if (MathF.Abs(projected.X) < 1 && MathF.Abs(projected.Y) < 1 && MathF.Abs(turn) <= AheadDegrees)
            RestOn(projected, toTarget.LengthSquared());
        else
            SlideTo(PlaceOnRim(projected, turn));
    }

    void RestOn(Vector2 projected, float squaredDistance)
    {
        _arrowMove.Object.LocalPosition = new Vector3(projected * ScreenSizeHalf, 0);
        _arrowMove.Object.LocalScale = new Vector3(Maths.Lerp(_maxScale, _minScale, squaredDistance / _maxDistance));
        _arrowRotate.LocalEulerAngles = new Vector3(0, 0, 180);
    }

    void SlideTo(Vector2 rim)
    {
        var limit = ScreenSizeHalf - _arrowMove.Size * EdgeInset;
        var goal = new Vector3(Vector2.Clamp(rim * ScreenSizeHalf, -limit, limit), 0);
        var at = _arrowMove.Object.LocalPosition = Maths.Lerp(_arrowMove.Object.LocalPosition, goal, _speed);
        var tilt = new Vector2(at.X, at.Y) / ScreenSizeHalf * CornerTiltDegrees;
        var degrees =
            MathF.Abs(rim.X) < 1 ? (at.Y > 0 ? -tilt.X : 180 + tilt.X)
            : at.X > 0 ? 270 + tilt.Y
            : 90 - tilt.Y;
        _arrowRotate.LocalEulerAngles = new Vector3(0, 0, degrees);
    }
}
