namespace Tarnwick.Game;

/// <summary>Moves a HUD panel between the place where it was laid out and a hiding place, one move at a time. It starts hidden.</summary>
sealed class Slide
{
    readonly Component _owner;
    readonly SceneObject _panel;
    readonly Vector3 _home;
    readonly Vector3 _hidingPlace;
    readonly float _seconds;

    RoutineHandle? _move;

    public Slide(Component owner, SceneObject panel, Vector3 offset, float seconds)
    {
        (_owner, _panel, _seconds) = (owner, panel, seconds);
        _home = panel.LocalPosition;
        _hidingPlace = _home + offset;
        JumpOut();
    }

    public bool IsEased { get; init; }

    /// <summary>The panel is in, or on its way in.</summary>
    public bool IsIn { get; private set; }

    public void In() => MoveTo(_home, isIn: true);

    public void Out() => MoveTo(_hidingPlace, isIn: false);

    public void JumpOut()
    {
        _owner.StopRoutine(_move);
        _panel.LocalPosition = _hidingPlace;
        _panel.SetActive(_panel == _owner.Object);
        IsIn = false;
    }

    void MoveTo(Vector3 place, bool isIn)
    {
        IsIn = isIn;
        _owner.StopRoutine(_move);
        _panel.SetActive(true);
        _move = _owner.StartRoutine(Move(place));
    }

    Routine Move(Vector3 place)
    {
        yield return Wait.For(
            IsEased
                ? VeskLibrary.LocalSmoothMovement(_panel, place, _seconds)
                : VeskLibrary.LocalLinearMovement(_panel, place, _seconds)
        );
        // A panel that carries its own controller has to stay active to come back.
        _panel.SetActive(IsIn || _panel == _owner.Object);
    }
}
