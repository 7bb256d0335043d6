namespace Tarnwick.Engine;

/// <summary>A component that lives on an object with a <see cref="UIRect"/>.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect => field ??= Object.Require<UIRect>();
}
