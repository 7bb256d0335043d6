/*
 * Plays the move of a toggle between on and off. A change of the toggle, or a call of SetState or
 * ChangeState, starts two colour fades and the handle's slide, and then raises Click without
 * waiting for them. WhenCreated stores the off colours and the handle position that these moves
 * are reckoned from.
 */
namespace Tarnwick.Game;

/// <summary>An on/off switch whose handle slides between plus and minus half of the position it was given.</summary>
sealed class SwitchButton : Component
{
    internal Toggle _toggle = null!;
    internal Image _backgroundImage = null!;
    internal Image _handleImage = null!;
    internal UIRect _uiHandleRectTransform = null!;
    internal Color _backgroundActiveColor;
    internal Color _handleActiveColor;
    internal float _timeToChangeColor;
    internal float _timeToMove;

    Color _backgroundDefaultColor;
    Color _handleDefaultColor;
    Vector2 _handlePosition;

    public event Action? Click;

    /// <summary>May raise <see cref="Click"/> twice, so set a switch before listening to it.</summary>
    public void SetState(bool on)
    {
        // On an inactive object the request is dropped and not kept for later.
        if (!Object.ActiveInHierarchy)
            return;
        _toggle.IsOn = on;
        ChangeState();
    }

    public void ChangeState()
    {
        if (!Object.ActiveInHierarchy)
            return;
        var isOn = _toggle.IsOn;
        Fade(_backgroundImage, _backgroundDefaultColor, _backgroundActiveColor);
        Fade(_handleImage, _handleDefaultColor, _handleActiveColor);
        // A stored position of (40, 0) sends the handle to (-20, 0) when on and to (20, 0) when
        // off.
        StartRoutine(
            VeskLibrary.LocalLinearMovement(
                _uiHandleRectTransform.Object,
                new(_handlePosition * (isOn ? -0.5f : 0.5f), 0),
                _timeToMove
            )
        );
        Click?.Invoke();

        // Each fade begins at the full colour of the other state, whatever the image shows at the
        // moment.
        void Fade(Image image, Color off, Color on) =>
            StartRoutine(VeskLibrary.ColorToColor(image, isOn ? off : on, isOn ? on : off, _timeToChangeColor, 0));
    }

    protected override void WhenCreated()
    {
        _handlePosition = _uiHandleRectTransform.AnchoredPosition;
        (_backgroundDefaultColor, _handleDefaultColor) = (_backgroundImage.Color, _handleImage.Color);
        _toggle.Changed += _ => ChangeState();
    }
}
