namespace Tarnwick.Game;

/// <summary>
/// Moves a HUD panel between the place where it was laid out and a hiding place, one move at a time. It starts hidden.
/// Both places are measured from the panel's anchors, so that a window that changes shape at any moment, even while the
/// panel is away or on its way, leaves it at its edge when it comes back.
/// </summary>
sealed class Slide
{
    readonly Component _owner;
    readonly SceneObject _panel;
    readonly Vector2 _home;
    readonly Vector2 _hidingPlace;
    readonly float _seconds;

    RoutineHandle? _move;

    public Slide(Component owner, SceneObject panel, Vector3 offset, float seconds)
    {
        (_owner, _panel, _seconds) = (owner, panel, seconds);
        _home = panel.AnchoredPosition;
        _hidingPlace = _home + offset.AsVector2();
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
        _panel.AnchoredPosition = _hidingPlace;
        _panel.SetActive(_panel == _owner.Object);
        IsIn = false;
    }

    void MoveTo(Vector2 place, bool isIn)
    {
        IsIn = isIn;
        _owner.StopRoutine(_move);
        _panel.SetActive(true);
        _move = _owner.StartRoutine(Move(place));
    }

    Routine Move(Vector2 place)
    {
        yield return Wait.For(VeskLibrary.AnchoredMovement(_panel, place, _seconds, IsEased));
        // A panel that carries its own controller has to stay active to come back.
        _panel.SetActive(IsIn || _panel == _owner.Object);
    }
}
