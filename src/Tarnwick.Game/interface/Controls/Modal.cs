namespace Tarnwick.Game;

/// <summary>While this panel is shown, no key reaches a control behind it.</summary>
/// <remarks>A curtain that stays in place is shown only while its image is drawn.</remarks>
sealed class Modal : Component
{
    static List<Modal> All => field ??= [];

    bool IsShown => UISystem.IsShown(Object) && Object.Get<Image>() is null or { Enabled: true };

    public static bool Covers(SceneObject control)
    {
        foreach (var modal in All)
            if (modal.IsShown && UISystem.IsInFront(modal.Object, control))
                return true;
        return false;
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
