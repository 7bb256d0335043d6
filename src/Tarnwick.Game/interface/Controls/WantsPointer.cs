namespace Tarnwick.Game;

/// <summary>While this object is shown, the mouse pointer is free. Any window, screen, close-up or cutscene may carry one.</summary>
sealed class WantsPointer : Component
{
    /// <summary>Holding the right button takes the pointer back, to look around.</summary>
    internal bool _allowsLookingAround;

    static List<WantsPointer> All => field ??= [];

    public static bool ByAnyone()
    {
        var isLookingAround = Bindings.IsHeld(Control.LookAround);
        foreach (var marker in All)
            if (!(isLookingAround && marker._allowsLookingAround) && UISystem.IsShown(marker.Object))
                return true;
        return false;
    }

    protected override void WhenEnabled() => All.Add(this);

    protected override void WhenDisabled() => All.Remove(this);
}
