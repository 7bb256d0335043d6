namespace Tarnwick.Game;

/// <summary>One piece of the settings screen, which slides in from the left after its own delay.</summary>
sealed class SlidingPanel(SceneObject panel, float showDelay, float hideDelay)
{
    const float ScreensAway = 3;

    /// <summary>Measured from the anchors, so that it holds when the window is resized.</summary>
    Vector2 _home;

    static Vector3 _buttonsOffset => new(ScreensAway * Screen.Width, 0, 0);

    UIRect Rect => panel.Require<UIRect>();

    Vector3 LocalHome => panel.LocalPosition + new Vector3(_home - Rect.AnchoredPosition, 0);

    public void Park()
    {
        _home = Rect.AnchoredPosition;
        panel.LocalPosition -= _buttonsOffset;
        panel.SetActive(false);
    }

    public void Activate() => panel.SetActive(true);

    public Routine SlideIn(float seconds) =>
        VeskLibrary.LocalSmoothMovementWithDelay(showDelay, panel, LocalHome, seconds);

    public Routine SlideOut(float seconds) =>
        VeskLibrary.LocalSmoothMovementWithDelay(hideDelay, panel, LocalHome - _buttonsOffset, seconds);

    public Routine Deactivate(float delay) => VeskLibrary.Deactivate(panel, delay);
}
