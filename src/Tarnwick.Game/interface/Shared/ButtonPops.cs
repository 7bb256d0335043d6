namespace Tarnwick.Game;

static class ButtonPops
{
    const float WindowButtonSeconds = 0.3f;

    public static void Pop(this Component owner, SceneObject button, float seconds = WindowButtonSeconds) =>
        owner.StartRoutine(VeskLibrary.PopScale(button, seconds, true));

    /// <summary>The pop, with a click and a light tap.</summary>
    public static void Acknowledge(this Component owner, SceneObject button)
    {
        owner.Pop(button);
        Feedback.Tap();
    }
}
