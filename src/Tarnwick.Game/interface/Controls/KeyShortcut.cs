namespace Tarnwick.Game;

/// <summary>Lets a key press the on-screen control on this object, whenever the player could have pressed it there.</summary>
sealed class KeyShortcut : Component
{
    internal Control _control;

    /// <summary>The control stays down for as long as the key does. Otherwise the key is a whole click at once.</summary>
    internal bool _holds;

    Key? _heldKey;

    public static List<KeyShortcut> All => field ??= [];

    public bool CanBePressed =>
        Object.Get<Selectable>() is null or { Enabled: true, Interactable: true } && Reaches(Object);

    PointerEvent StandIn
    {
        get
        {
            var centre = UISystem.CentreOf(Object);
            return new PointerEvent(centre, centre, Over: Object, FromKey: true);
        }
    }

    /// <summary>Whether keyboard and mouse may work a control now: it is in view, takes input and lies under no window.</summary>
    public static bool Reaches(SceneObject control) =>
        UISystem.IsOnScreen(control) && UISystem.TakesInput(control) && !Modal.Covers(control);

    public void Press(Key key)
    {
        if (_heldKey != null)
            return;

        _heldKey = key;
        PointerMessages.Down(Object, StandIn);
        if (!_holds)
            Release();
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void EveryFrame()
    {
        if (_heldKey is { } key && !Input.IsHeld(key))
            Release();
    }

    protected override void WhenDisabled()
    {
        All.Remove(this);
        _heldKey = null;
    }

    void Release()
    {
        _heldKey = null;
        PointerMessages.Up(Object, StandIn);
        if (!_holds || CanBePressed)
            PointerMessages.Click(Object, StandIn);
    }
}
