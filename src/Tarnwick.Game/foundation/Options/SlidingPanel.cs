namespace Tarnwick.Game;

/// <summary>One piece of the settings screen, which slides in from the left after its own delay.</summary>
sealed class SlidingPanel(SceneObject panel, float showDelay, float hideDelay)
{
    const float ScreensAway = 3;

    /// <summary>Measured from the anchors, so that it holds when the window is resized.</summary>
    Vector2 _home;

    static Vector2 _buttonsOffset => new(ScreensAway * Screen.Width, 0);

    public void Park()
    {
        _home = panel.AnchoredPosition;
        panel.AnchoredPosition -= _buttonsOffset;
        panel.SetActive(false);
    }

    public void Activate() => panel.SetActive(true);

    public Routine SlideIn(float seconds) => VeskLibrary.AnchoredMovementWithDelay(showDelay, panel, _home, seconds);

    public Routine SlideOut(float seconds) =>
        VeskLibrary.AnchoredMovementWithDelay(hideDelay, panel, _home - _buttonsOffset, seconds);

    public Routine Deactivate(float delay) => VeskLibrary.Deactivate(panel, delay);
}
