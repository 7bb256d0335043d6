namespace Tarnwick.Game;

/// <summary>A free camera for recording footage: W, A, S and D fly it, and the pointer turns it softly.</summary>
sealed class CreativeCameraHandler : Component
{
    /// <summary>The share of the way that the pointer's reference catches up in a frame.</summary>
    const float CatchUp = 0.2f;

    internal float _moveSpeed;
    internal float _rotateSpeed;
    internal SplineFollower _follower = null!;

    Vector2 _startMousePosition;
    bool _isFollow;

    public void StartFollowSpline()
    {
        Object.SetParent(_follower.Object);
        Object.LocalPosition = Vector3.Zero;
        Object.LocalRotation = Quaternion.Identity;
        _follower.Speed = _moveSpeed;
        _isFollow = true;
    }

    protected override void WhenStarted() => _startMousePosition = Input.PointerPosition;

    protected override void EveryFrame()
    {
        Object.Position +=
            (Object.Forward * Axis(Key.W, Key.S) + Object.Right * Axis(Key.D, Key.A)) * _moveSpeed * Time.Delta;
        if (_isFollow)
            _follower.Object.Rotation = Quaternion.Identity;

        var turn = (Input.PointerPosition - _startMousePosition) * Time.Delta * _rotateSpeed;
        Object.EulerAngles += new Vector3(-turn.Y, turn.X, 0);
        _startMousePosition = Vector2.Lerp(_startMousePosition, Input.PointerPosition, CatchUp);
    }

    static float Axis(Key positive, Key negative) =>
        (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);
}
