/*
 * Sinks when pressed, sends its number to SafeMiniGame, and stays down and dead until the
 * mini-game calls Return.
 */
namespace Tarnwick.Game;

/// <summary>One key of the safe. It stays down for the rest of the attempt, since no code has a digit twice.</summary>
sealed class LockButton : Component, IPointerDown
{
    const float AnimationTime = 0.3f;

    internal SafeMiniGame _miniGame = null!;
    internal Collider _buttonPressed = null!;
    internal float _pressedDistance = 0.03f;
    internal int _number;

    Vector3 _defaultPos;
    Vector3 _pressedPos;

    public int Number => _number;
    public Vector3 PressedPos => _pressedPos;

    public void OnPointerDown(PointerEvent pointer)
    {
        _buttonPressed.Enabled = false;
        MoveTo(PressedPos);
        // Runs on the mini-game, because a wrong code ends in Return, whose StopAllRoutines would
        // cut the check short if it ran on this key.
        _miniGame.StartRoutine(_miniGame.OnLockButtonPressed(_number));
    }

    public void Return(bool isLive)
    {
        MoveTo(_defaultPos);
        _buttonPressed.Enabled = isLive;
    }

    protected override void WhenCreated()
    {
        _defaultPos = Object.LocalPosition;
        _pressedPos = _defaultPos + Vector3.Forward * _pressedDistance;
    }

    void MoveTo(Vector3 position)
    {
        // A press still sinking would otherwise pull against the way back.
        StopAllRoutines();
        StartRoutine(VeskLibrary.LocalSmoothMovement(Object, position, AnimationTime));
    }
}
