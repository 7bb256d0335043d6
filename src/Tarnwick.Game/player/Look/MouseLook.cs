namespace Tarnwick.Game;

/// <summary>Turns the body (yaw) and the camera (pitch), and draws the view towards what the player should be facing.</summary>
sealed class MouseLook
{
    const float RifleSensivity = 0.4f;
    const float DeliberateTurnDegrees = 6;
    const float TurnMemorySeconds = 0.2f;
    const float AlignedDegrees = 0.1f;

    // The pull of the aim help and the sway of the hands are tuned for frames of this length.
    const float TunedFrameSeconds = 1 / 60f;

    readonly CameraControlSettings _settings;
    readonly SceneObject _body;
    readonly SceneObject _camera;
    readonly bool _isAutoAimActive;
    readonly float _verticalRotationMinimum = -90;
    readonly float _verticalRotationMaximum = 90;
    readonly bool _clampVerticalRotation = true;
    Quaternion _characterTargetRot;
    Quaternion _cameraTargetRot = Quaternion.Identity;
    float _additionalSmoothKoefficient = 1;
    float _currentShotAimForce;
    float _currentAngleX;
    float _currentAngleY;
    float _sensivity;
    float _qualityGain;
    float _sensivityForSniperRifle = 1;

    // This frame's turn in degrees: the yaw of the body and the pitch of the camera.
    float _inputY;
    float _inputX;
    Vector2 _recentTurn;
    Vector2 _helpGain = Vector2.One;
    bool _isRotationInputEnabled = true;

    public MouseLook(CameraControlSettings settings, SceneObject body, SceneObject camera)
    {
        (_settings, _body, _camera) = (settings, body, camera);
        _currentShotAimForce = settings.BreakableAimHelpForce;
        _characterTargetRot = body.LocalRotation;
        _isAutoAimActive = Settings.Instance.Data.AutoAim;
        CalculateSensitivity();
        NoteAngles();
    }

    public static event Action<PlayerActionsTypes>? OnRotate;
    public static event Action? OnRotateCamera;

    /// <summary>This frame's drag over the look field.</summary>
    public Vector2 LookAxis { get; set; }

    public Vector3 CharacterTargetRotation => _characterTargetRot.EulerAngles;
    public Vector3 CameraTargetRotation => _cameraTargetRot.EulerAngles;

    /// <summary>What the quality level and the aim help multiply a drag by. A mouse has to feel the same under all of them.</summary>
    public Vector2 TouchGain => _helpGain * _qualityGain;

    /// <summary>Degrees of turn for one unit of drag, leaving out <see cref="TouchGain"/>.</summary>
    public float PlainSensitivity => _sensivity / _qualityGain * _sensivityForSniperRifle;

    public void CalculateSensitivity()
    {
        var chosen = Settings.Instance.Data;
        _qualityGain = chosen.Quality switch
        {
            QualityTypes.Low => 2.5f,
            QualityTypes.Middle => 1.33f,
            _ => 1,
        };
        _sensivity = _settings.Sensivity * (1 + (chosen.SensivityLevel - 5) * 0.06f) * _qualityGain;
    }

    public void ChangeRotationInput(bool isEnabled) => _isRotationInputEnabled = isEnabled;

    public void ChangeAdditionalSmoothKoefficient(float value) => _additionalSmoothKoefficient += value;

    public void OnStartAimSniperRifle() =>
        (_sensivityForSniperRifle, _additionalSmoothKoefficient) = (RifleSensivity, 3);

    public void OnFinishAimSniperRifle() => (_sensivityForSniperRifle, _additionalSmoothKoefficient) = (1, 1);

    /// <summary>The body now hangs on a pivot that faces the target, so "straight ahead" is the target.</summary>
    public void OnStartAiming() => Retarget(Quaternion.Identity, Quaternion.Identity, smoothing: 0.5f);

    public void OnClearAiming() =>
        Retarget(
            Quaternion.Euler(0, _body.EulerAngles.Y, 0),
            Quaternion.Euler(_camera.EulerAngles.X, 0, 0),
            smoothing: 1
        );

    /// <summary>The view is level after loading, whatever its pitch was.</summary>
    public void LoadRotation(Vector3 bodyAngles, Vector3 cameraAngles)
    {
        _body.LocalRotation = _characterTargetRot = Quaternion.Euler(bodyAngles);
        _camera.LocalRotation = _cameraTargetRot = Quaternion.Euler(0, cameraAngles.Y, cameraAngles.Z);
        NoteAngles();
    }

    public void SetCurrentRotationAsDefault()
    {
        _body.LocalRotation = _characterTargetRot = _body.Rotation;
        NoteAngles();
    }

    public void LookRotation(SceneObject hands, SceneObject? breakTarget, SceneObject? tutorialTarget)
    {
        var turn = _isRotationInputEnabled ? LookAxis * _sensivity * _sensivityForSniperRifle : Vector2.Zero;
        (_inputY, _inputX) = (turn.X, turn.Y);
        Announce(turn);
        _characterTargetRot *= Quaternion.Euler(0, _inputY, 0);
        _cameraTargetRot = PitchWithinLimits(_cameraTargetRot, -_inputX);
        Follow(_additionalSmoothKoefficient);

        _helpGain = Vector2.One;
        if (_isAutoAimActive)
            HelpAim(turn, breakTarget, tutorialTarget);
        Sway(hands);
    }

    // A mouse at a high frame rate never turns far in one frame, so the last moments count together.
    void Announce(Vector2 turn)
    {
        _recentTurn = _recentTurn * Maths.Clamp01(1 - Time.Delta / TurnMemorySeconds) + turn;
        if (turn == Vector2.Zero)
            return;
        if (MathF.Abs(_recentTurn.X) > DeliberateTurnDegrees || MathF.Abs(_recentTurn.Y) > DeliberateTurnDegrees)
            OnRotate?.Invoke(PlayerActionsTypes.Rotate);
        OnRotateCamera?.Invoke();
    }

    void HelpAim(Vector2 turn, SceneObject? breakTarget, SceneObject? tutorialTarget)
    {
        if (tutorialTarget.Exists())
        {
            var strength = _settings.ShotAimHelpForce / 2;
            _currentShotAimForce = Maths.Lerp(_currentShotAimForce, strength, Time.Delta * strength);
            var angles = AnglesTo(tutorialTarget);
            PullYaw(angles.Y, turn.X, 2 * _currentShotAimForce);
            PullPitch(angles.X, turn.Y, 2 * _currentShotAimForce);
            return;
        }

        _currentShotAimForce = _settings.BreakableAimHelpForce;
        if (breakTarget.Exists())
            PullYaw(AnglesTo(breakTarget).Y, turn.X, _currentShotAimForce);
    }

    Vector3 AnglesTo(SceneObject target) => Quaternion.LookRotation(target.Position - _camera.Position).EulerAngles;

    static float Pull(float degreesOff, float divisor) =>
        degreesOff * Maths.Clamp01(Time.Delta / TunedFrameSeconds / divisor);

    void PullYaw(float yaw, float input, float divisor)
    {
        var off = Maths.DeltaAngle(_body.EulerAngles.Y, yaw);
        if (MathF.Abs(off) <= AlignedDegrees)
            return;
        _helpGain.X = 2;
        _characterTargetRot *= Quaternion.Euler(0, input + Pull(off, divisor), 0);
        FollowYaw(1);
    }

    void PullPitch(float pitch, float input, float divisor)
    {
        var off = Maths.DeltaAngle(_camera.EulerAngles.X, pitch);
        if (MathF.Abs(off) <= AlignedDegrees)
            return;
        _helpGain.Y = 2;
        _cameraTargetRot *= Quaternion.Euler(Pull(off, divisor) - input, 0, 0);
        FollowPitch(1);
    }

    // The camera target only pitches, by twice the angle of (w, x). The turn is added as an angle, so that even a
    // drag of more than half a turn in one frame stops at the zenith.
    Quaternion PitchWithinLimits(Quaternion target, float degrees)
    {
        if (!_clampVerticalRotation)
            return (target * Quaternion.Euler(degrees, 0, 0)).Normalized;
        var pitch = Maths.DeltaAngle(0, 2 * MathF.Atan2(target.X, target.W) * Maths.RadiansToDegrees);
        var clamped = Maths.Clamp(pitch + degrees, _verticalRotationMinimum, _verticalRotationMaximum);
        return (target * Quaternion.Euler(clamped - pitch, 0, 0)).Normalized;
    }

    void Retarget(Quaternion body, Quaternion camera, float smoothing)
    {
        (_characterTargetRot, _cameraTargetRot, _additionalSmoothKoefficient) = (body, camera, smoothing);
        Follow(smoothing);
        NoteAngles();
    }

    void Follow(float smoothing)
    {
        FollowYaw(smoothing);
        FollowPitch(smoothing);
    }

    void FollowYaw(float smoothing) =>
        _body.LocalRotation = Maths.Slerp(
            _body.LocalRotation,
            _characterTargetRot,
            _settings.Smoothness * Time.Delta * smoothing
        );

    void FollowPitch(float smoothing) =>
        _camera.LocalRotation = Maths.Slerp(
            _camera.LocalRotation,
            _cameraTargetRot,
            _settings.Smoothness * Time.Delta * smoothing
        );

    void Sway(SceneObject hands)
    {
        const float WidestSwayDegrees = 8;

        var (pitch, yaw) = (_currentAngleX, _currentAngleY);
        NoteAngles();
        var swayed = hands.LocalEulerAngles;
        hands.LocalEulerAngles = new(
            Towards(swayed.X, pitch, _currentAngleX),
            Towards(swayed.Y, yaw, _currentAngleY),
            0
        );

        float Towards(float sway, float before, float now)
        {
            var turned = Maths.DeltaAngle(before, now) * TunedFrameSeconds / Time.Delta;
            return Maths.LerpAngle(
                sway,
                Maths.Clamp(turned, -WidestSwayDegrees, WidestSwayDegrees),
                _settings.HandsSmoothSpeed * Time.Delta
            );
        }
    }

    void NoteAngles() => (_currentAngleX, _currentAngleY) = (_camera.LocalEulerAngles.X, _body.LocalEulerAngles.Y);
}
