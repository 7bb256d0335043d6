namespace Tarnwick.Game;

/// <summary>One piece of the settings screen, which slides in from the left after its own delay.</summary>
sealed class SlidingPanel(UIRect rect, float showDelay, float hideDelay)
{
    const float ScreensAway = 3;

    /// <summary>Measured from the anchors, so that it holds when the window is resized.</summary>
    Vector2 _home;

    static Vector3 Offset => new(ScreensAway * Screen.Width, 0, 0);

    Vector3 LocalHome => rect.Object.LocalPosition + new Vector3(_home - rect.AnchoredPosition, 0);

    public void Park()
    {
        _home = rect.AnchoredPosition;
        rect.Object.LocalPosition -= Offset;
        rect.Object.SetActive(false);
    }

    public void Activate() => rect.Object.SetActive(true);

    public Routine SlideIn(float seconds) =>
        VeskLibrary.LocalSmoothMovementWithDelay(showDelay, rect.Object, LocalHome, seconds);

    public Routine SlideOut(float seconds) =>
        VeskLibrary.LocalSmoothMovementWithDelay(hideDelay, rect.Object, LocalHome - Offset, seconds);

    public Routine Deactivate(float delay) => VeskLibrary.Deactivate(rect.Object, delay);
}
