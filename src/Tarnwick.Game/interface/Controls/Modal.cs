namespace Tarnwick.Game;

/// <summary>While this panel is shown, no key reaches a control behind it.</summary>
sealed class Modal : Component
{
    static List<Modal> All => field ??= [];

    public static bool Covers(SceneObject control)
    {
        foreach (var modal in All)
            if (UISystem.IsShown(modal.Object) && UISystem.IsInFront(modal.Object, control))
                return true;
        return false;
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
