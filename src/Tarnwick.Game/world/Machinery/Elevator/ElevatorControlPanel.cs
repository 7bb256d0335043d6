/*
 * Turns a press into a command for the elevator and shows the button's state by its position,
 * collider and particles. Press hands itself to the elevator, which lets the other panels up
 * through Unpress, and then puts itself out of reach. When the run ends, the elevator calls
 * Unpress on this panel too.
 */
namespace Tarnwick.Game;

/// <summary>One button of the elevator. It stays down, and out of reach, until the run it started ends.</summary>
sealed class ElevatorControlPanel : Component, IPressable
{
    const float TravelSeconds = 0.5f;

    internal Elevator _elevator = null!;
    internal Collider _collider = null!;
    internal ElevatorControlMovementType _type;
    internal SceneObject _button = null!;
    internal SceneObject _pressedPoint = null!;
    internal SceneObject _unpressedPoint = null!;
    internal ParticleEmitter _pressedFx = null!;
    internal ParticleEmitter _unpressedFx = null!;
    internal AudioSource _audiosource = null!;

    public ElevatorControlMovementType Type => _type;

    public void Press()
    {
        _elevator.OnControlButtonPressed(this);
        Disable();
        // Has to follow Disable, which stops this effect along with the other one.
        _pressedFx.Play();
        MoveButtonTo(_pressedPoint);
        _audiosource.PlayIfSoundOn();
    }

    public void Unpress()
    {
        MoveButtonTo(_unpressedPoint);
        Enable();
    }

    public void Enable()
    {
        _collider.Enabled = true;
        _pressedFx.Stop();
        _unpressedFx.Play();
    }

    public void Disable()
    {
        _collider.Enabled = false;
        _pressedFx.Stop();
        _unpressedFx.Stop();
    }

    void MoveButtonTo(SceneObject point)
    {
        // Ends a movement still under way, so that two routines don't pull the button to different
        // points.
        StopAllRoutines();
        StartRoutine(VeskLibrary.LocalLinearMovement(_button, point.LocalPosition, TravelSeconds));
    }
}
