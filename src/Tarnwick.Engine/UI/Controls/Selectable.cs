namespace Tarnwick.Engine;

/// <summary>A control that shows when it is hovered, pressed or out of use.</summary>
public abstract class Selectable : UIComponent, IPointerDown, IPointerUp
{
    const float HoverLight = 0.1f;
    const float PressedLight = -0.08f;
    const float DisabledOpacity = 0.45f;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that lights up and darkens.</summary>
    public Graphic? Target { get; set; }

    /// <summary>The target's colour while the control is not interactable, as on the open tab. Without one, the whole control fades.</summary>
    public Color? DisabledColor { get; set; }

    public bool IsPressed { get; private set; }

    internal float Opacity => Interactable || DisabledColor != null ? 1 : DisabledOpacity;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    internal Color Shade(Color color)
    {
        if (!Interactable)
            return DisabledColor ?? color;

        var light =
            IsPressed ? PressedLight
            : Pointer.IsOver(Object) ? HoverLight
            : 0;
        return new Color(color.R + light, color.G + light, color.B + light, color.A);
    }

    protected override void WhenDisabled() => IsPressed = false;
}
