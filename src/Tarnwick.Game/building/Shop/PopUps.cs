namespace Tarnwick.Game;

static class PopUps
{
    const float GrowSeconds = 0.3f;

    /// <summary>Grows a panel from nothing, lets it vanish after a while, and then switches it off.</summary>
    public static Routine Show(SceneObject panel, float shownSeconds, float activeSeconds)
    {
        panel.SetActive(true);
        panel.LocalScale = Vector3.One;
        yield return Wait.For(VeskLibrary.PopScaleFromZero(panel, GrowSeconds));
        yield return Wait.Seconds(shownSeconds - GrowSeconds);
        panel.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(activeSeconds - shownSeconds);
        panel.SetActive(false);
    }
}
