namespace Tarnwick.Game;

/// <summary>What the player hears and feels on pressing a control.</summary>
static class Feedback
{
    public static void Click() => SoundSystem.Instance?.TryToClick();

    public static void Pulse(HapticTypes type = HapticTypes.Light) => VibrateSystem.Instance?.TryToHaptic(type);

    public static void Tap()
    {
        Click();
        Pulse();
    }

    /// <summary>A tap, with a pop of the pressed control.</summary>
    public static void Tap(this Component owner, SceneObject control)
    {
        owner.Pop(control);
        Tap();
    }

    public static void Pop(this Component owner, SceneObject control, float seconds = 0.3f) =>
        owner.StartRoutine(VeskLibrary.PopScale(control, seconds, oneAsNormal: true));
}
