/*
 * Moves the player once per fixed step: it finds the ground, sets the drag, turns the stick or
 * autorun into a push, then moves the head, counts footsteps and snaps, rests or lifts the body.
 * The order matters, because CheckGround writes IsGrounded, _wasGrounded and _groundNormal, which
 * the drag, the push and the snap then read. Jump and ChangeStance come in from button events
 * between steps and act on the next one through _isReadyToJump, _isGroundCheckSuspended and the
 * speed factors.
 */
namespace Tarnwick.Game;

sealed partial class RigidbodyFirstPersonController
{
    const float GroundCheckDistance = 1;
    const float GroundSnapDistance = 0.5f;
    /// <summary>
    /// A share of the capsule's radius, used from both ends: CheckGround casts a sphere of 0.1
    /// radii, SnapToGround one of 0.9.
    /// </summary>
    const float ShellOffset = 0.1f;
    const float SteepestSnapDegrees = 85;
    const float GroundDrag = 4;
    const float StopSpeed = 2;
    const float RestingSpeed = 0.05f;
    const float StickDeadZone = 0.1f;
    const float FirmStick = 0.7f;
    const float UphillAssistFrom = 3;
    const float StairMaxVerticalSpeed = 8;
    const float JumpKick = 2;
    /// <summary>
    /// Compared with a squared length, so a footstep falls after about 2.45 units of level travel.
    /// </summary>
    const float SquaredFootstepDistance = 6;
    const float BobSeconds = 0.7f;
    const float CrouchedHeadOffset = -0.7f;

    Vector3 _groundNormal = Vector3.Up;
    Vector3 _lastForward = Vector3.Forward;
    Vector3 _lastFootstep;
    Vector3 _headRest;
    float _headOffset;
    /// <summary>
    /// The heights of the last two fixed steps, between which EveryFrame blends.
    /// </summary>
    float _headHeight;
    float _previousHeadHeight;
    float _bobTime;
    float _targetSpeed;
    /// <summary>
    /// Null unless a fall is under way. While set it forbids jumping and changes of stance, until
    /// Land clears it.
    /// </summary>
    float? _fallStartTime;
    bool _wasGrounded;
    bool _isStairAhead;
    bool _isReadyToJump = true;
    bool _isGroundCheckSuspended;

    public bool IsGrounded { get; private set; }
    public bool IsCrouched { get; private set; }

    /// <summary>
    /// At the default _configSpeed of 10 this is the bare product of the factors; 5 would halve it.
    /// </summary>
    float SpeedFactor => _factors.Product * _configSpeed / 10;

    // Wedged at rest between two steep faces, he may still jump out.
    bool IsSliding =>
        !_body.IsSupported
        && _body.Velocity.Length() > RestingSpeed
        && (_body.SteepSlope != null || Maths.Angle(_groundNormal, Vector3.Up) > _body.MaxGripSlope);
    /// <summary>
    /// From the capsule's centre to the centre of its lower end sphere: a height of 2 and a radius
    /// of 0.5 give 0.5.
    /// </summary>
    float CoreHalfHeight => _capsule.Height / 2 - _capsule.Radius;

    /// <summary>
    /// The sign of the forward axis decides, so any forward lean gets the default speed. An idle
    /// stick keeps the last target, which Push goes on using under autorun.
    /// </summary>
    public void UpdateDesiredTargetSpeed(Vector2 input)
    {
        if (input.LengthSquared() < 1e-10f)
            return;
        _targetSpeed = input.Y switch
        {
            > 0 => _movementSettings.DefaultSpeed,
            < 0 => _movementSettings.BackSpeed,
            _ => _movementSettings.StrafeSpeed,
        };
    }

    protected override void EveryFixedStep()
    {
        // Copied before the early return too, so that the head of a halted player settles instead
        // of being blended between two old heights.
        _previousHeadHeight = _headHeight;
        CheckGround();
        UpdateDrag();
        if (!Movement && !_isOnElevator)
        {
            _isStairAhead = false;
            return;
        }

        UpdateDesiredTargetSpeed(RunAxis);
        // Autorun alone does not raise this: the stick itself has to pass 0.7 on one axis.
        if (Reaches(RunAxis, FirmStick))
            OnMovement?.Invoke(PlayerActionsTypes.Move);

        var input = IsAutorun ? Vector2.UnitY : RunAxis;
        Walking = Reaches(input, StickDeadZone);
        _isStairAhead = Walking && IsStairAhead();
        if (Walking)
            Push(input);
        MoveHead();
        CountFootsteps();

        // The ground was lost in this very step, as at the top of a ramp. A jump has cleared
        // IsGrounded beforehand, so _wasGrounded is false and he is not held down.
        if (!IsGrounded && _wasGrounded)
            SnapToGround();
        // Input is compared with exact zero, so a stick held inside the dead zone neither walks
        // him nor lets him sleep.
        if (
            IsGrounded
            && input == Vector2.Zero
            && _body.IsSupported
            && !_isOnElevator
            && _body.Velocity.Length() < StopSpeed
        )
            _body.Sleep();
        // The lift is added on each step, so without the limit on rising speed it would pile up.
        if (_isStairAhead && input.Y > 0 && _body.Velocity.Y < StairMaxVerticalSpeed)
            ClimbStair();
    }

    /// <summary>
    /// Tests each axis by itself, not the length: (0.5, 0.5) is 0.71 long but does not reach 0.7.
    /// </summary>
    static bool Reaches(Vector2 stick, float deflection) =>
        MathF.Abs(stick.X) >= deflection || MathF.Abs(stick.Y) >= deflection;

    /// <summary>
    /// The distance counts from the lower sphere's centre, not from the feet. With a height of 2
    /// and a radius of 0.5, CheckGround's sphere of 0.05 travels 1.5 and finds level ground down to
    /// 0.55 below the feet.
    /// </summary>
    bool CastDown(float radiusShare, float beyondCore, out RayHit hit) =>
        Physics.SphereCast(
            Object.Position,
            _capsule.Radius * radiusShare,
            Vector3.Down,
            out hit,
            CoreHalfHeight + beyondCore,
            Layers.Solid,
            hitTriggers: false
        );

    void CheckGround()
    {
        // The old state is saved before it is reset to airborne with an upright normal, which is
        // also what a suspended check leaves for the rest of the step.
        _wasGrounded = IsGrounded;
        (IsGrounded, _groundNormal) = (false, Vector3.Up);
        if (_isGroundCheckSuspended)
            return;

        // The thin cast slips past an edge, or between two boards, that the capsule is standing on.
        if (CastDown(ShellOffset, GroundCheckDistance, out var hit))
            (IsGrounded, _groundNormal) = (true, hit.Normal);
        else
            IsGrounded = _body.IsSupported;

        // On the lip of a cliff the cast finds the face below, which gives no push at all: he would stand there for ever.
        if (_body.IsSupported && Maths.Angle(_groundNormal, Vector3.Up) > _body.MaxGripSlope)
            _groundNormal = Vector3.Up;

        // The fall clock starts only on the step that loses the ground, so later steps in the air
        // do not restart it.
        if (IsGrounded)
            Land();
        else if (_wasGrounded)
            _fallStartTime = Time.Now;
    }

    // A jump onto a ledge ends before the ground check resumes; without drag he would skate.
    void UpdateDrag()
    {
        // If the cast alone grounds him while jumping is not ready, as after Pause, neither branch
        // runs and the drag keeps its last value.
        if (_body.IsSupported || (IsGrounded && _isReadyToJump))
            _body.Drag = GroundDrag;
        else if (!IsGrounded)
            _body.Drag = 0;
    }

    void Land()
    {
        if (_fallStartTime is not { } start)
            return;
        _fallStartTime = null;
        // Falls that are too short or too slow cost nothing. Beyond both limits the damage grows
        // with the speed: 12 at a factor of 2 gives 24.
        var speed = MathF.Abs(_body.Velocity.Y);
        if (Time.Now - start >= _movementSettings.MinTimeToFalling && speed > _movementSettings.MinForceToFalling)
            PlayerManager.Instance.Health.OnFallDamage(speed * _movementSettings.FallingDamagePerForce);
    }

    void SnapToGround()
    {
        // Only the velocity changes: its part along the surface normal is dropped, so he follows
        // the ground instead of flying off it. Anything as steep as a wall is left alone.
        if (
            CastDown(1 - ShellOffset, GroundSnapDistance, out var hit)
            && Maths.Angle(hit.Normal, Vector3.Up) < SteepestSnapDegrees
        )
            _body.Velocity = Maths.ProjectOnPlane(_body.Velocity, hit.Normal);
    }

    void Push(Vector2 input)
    {
        var forward = _camera.Forward;
        // Looking straight up or down leaves no level direction, so the last usable one is kept.
        if (MathF.Abs(forward.X) > 1e-4f || MathF.Abs(forward.Z) > 1e-4f)
            _lastForward = forward;
        // On a bank too steep to grip he goes level along it or away from it, never up; held to its slope he could not
        // move at all, and a bank that runs down into a wall would keep him in the groove for ever.
        var isOnBank = !_body.IsSupported && _body.SteepSlope != null;
        var way = (_lastForward * input.Y + _camera.Right * input.X).Flat;
        var desiredMove = (isOnBank ? way : Maths.ProjectOnPlane(way, _groundNormal)) * _targetSpeed;

        // Pushing against a cliff would ride up it.
        if (_body.SteepSlope?.Flat.Normalized is { } downhill)
            desiredMove -= downhill * MathF.Min(0, Vector3.Dot(desiredMove, downhill));

        // The factor is applied to the square, so a factor of 0.55 leaves 0.55 of the push but
        // about 0.74 of the top speed. Vertical speed counts against the limit too.
        var squaredTopSpeed = _targetSpeed * _targetSpeed * SpeedFactor;
        if (_body.Velocity.LengthSquared() >= squaredTopSpeed)
            return;
        var going = isOnBank ? 1 : _slopeCurveModifier.Evaluate(Maths.Angle(_groundNormal, Vector3.Up));
        _body.AddImpulse(desiredMove * going * SpeedFactor);
        TrimTo(squaredTopSpeed);
        // With a full forward push at a target speed of 10, a 30 degree slope gives a rise of
        // about 4.3 and earns the assist; 15 degrees give 2.5 and do not.
        if (desiredMove.Y > UphillAssistFrom)
            _body.AddAcceleration(Vector3.Up * (desiredMove.Y * Time.FixedStep * _desiredMoveY));
    }

    // Left to overshoot, the pushes would come only every few steps, and the view would judder.
    void TrimTo(float squaredTopSpeed)
    {
        var velocity = _body.Velocity;
        if (velocity.LengthSquared() <= squaredTopSpeed)
            return;
        // In the air only the level part gives way, so falls and jumps keep their vertical speed.
        // A top speed of 5 with 3 of it vertical leaves 4 level; the floor at 0 keeps the root
        // valid when the vertical part alone exceeds the top.
        var levelSpeed = MathF.Sqrt(MathF.Max(0, squaredTopSpeed - velocity.Y * velocity.Y));
        _body.Velocity = _body.IsSupported
            ? velocity.Normalized * MathF.Sqrt(squaredTopSpeed)
            : (velocity.Flat.Normalized * levelSpeed).WithY(velocity.Y);
    }

    /// <summary>
    /// Something must block the low ray within 0.8 while the ray just above the centre runs free
    /// for 3, so a full wall does not count as a stair.
    /// </summary>
    bool IsStairAhead()
    {
        const float KneeReach = 0.8f;
        const float WallReach = 3;

        return Blocked(-0.25f, KneeReach) && !Blocked(0.1f, WallReach);

        bool Blocked(float shareOfHeight, float reach) =>
            Physics.Raycast(
                Object.Position + Vector3.Up * (_capsule.Height * shareOfHeight),
                Object.Forward,
                out _,
                reach,
                Layers.Scenery,
                hitTriggers: false
            );
    }

    /// <summary>
    /// This comes after TrimTo, so it can leave him above the top speed; Push then adds nothing
    /// until he has slowed.
    /// </summary>
    void ClimbStair() =>
        _body.Velocity = _body.Velocity * new Vector3(1.05f, 1, 1.05f) + Vector3.Up * (_isReadyToJump ? 0.8f : 0.4f);

    void MoveHead()
    {
        // Covers a fixed share of what remains, so the crouch eases out: at a step of 0.02 that is
        // 4 percent each time.
        _headOffset = Maths.Lerp(_headOffset, IsCrouched ? CrouchedHeadOffset : 0, 2 * Time.FixedStep);
        if (Walking)
            _bobTime += Time.FixedStep * SpeedFactor;
        // The bob scales the rest height and the crouch is added on top. The clock jumps back to 0
        // past 0.7 seconds, so a curve whose ends differ would make the head jerk.
        _headHeight = _moveHeadFloatingCurve.Evaluate(_bobTime) * _headRest.Y + _headOffset;
        if (_bobTime > BobSeconds)
            _bobTime = 0;
    }

    void CountFootsteps()
    {
        if ((Object.Position - _lastFootstep).Flat.LengthSquared() <= SquaredFootstepDistance)
            return;
        // The mark moves on in the air as well, so landing does not set off a step for distance
        // flown.
        _lastFootstep = Object.Position;
        if (IsGrounded)
            OnFootstep?.Invoke(_lastFootstep);
    }

    // Grounded is cleared here and not by the ground check, so a jump never starts a fall.
    void Jump()
    {
        if (!_isReadyToJump || !IsGrounded || _fallStartTime != null || IsSliding)
            return;

        (_isReadyToJump, IsGrounded, _isGroundCheckSuspended) = (false, false, true);
        _body.Velocity += Vector3.Up * JumpKick;
        // Only this force shrinks with the load; the kick above is the same for any load.
        _body.AddForce(Vector3.Up * (_baseJumpForce - _weightLoad * _weightDecreaseJumpForce));
        OnJump?.Invoke(_minDelayBwJumping);
        StartRoutine(
            this.DoAfterSeconds(() => (_isGroundCheckSuspended, _isReadyToJump) = (false, true), _minDelayBwJumping)
        );
    }

    void ChangeStance(bool standUp)
    {
        // A refusal raises no event, so the crouch button, which flips only on OnSit and OnStand,
        // goes on asking for the same stance.
        if (!IsGrounded || _fallStartTime != null)
            return;

        IsCrouched = !standUp;
        if (standUp)
            _factors.Stand(CurrentLoad);
        else
            _factors.Crouch();
        (standUp ? OnStand : OnSit)?.Invoke(_sitTime);
    }
}
