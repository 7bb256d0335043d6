/*
 * Darkens the screen around a clear square by fading four panels placed against its edges. SetSize
 * lays the panels out, while ShowWindow and HideWindow fade them.
 */
namespace Tarnwick.Game;

/// <summary>Four dark panels that leave one control clear.</summary>
sealed class TutorialTouchWindow : Component
{
    /// <summary>The side panels' width and height; the top and bottom panels' height.</summary>
    public static readonly Vector2 PanelSize = new(3000, 2000);

    const float AnimationTime = 0.3f;
    const float SecondsToSwitchOff = 0.4f;

    internal Image[] _blackImages = [];
    internal UIRect _center = null!;
    internal UIRect _left = null!;
    internal UIRect _right = null!;
    internal UIRect _top = null!;
    internal UIRect _bottom = null!;

    public void ShowWindow(float alpha)
    {
        // Also cancels the switch-off pending from a recent HideWindow, which would otherwise hide
        // the panels just shown.
        StopAllRoutines();
        foreach (var image in _blackImages)
        {
            image.Object.SetActive(true);
            StartRoutine(VeskLibrary.ChangeImageAlpha(image, alpha, AnimationTime));
        }
    }

    public void SetSize(float size)
    {
        // Half a panel plus half the square. For size 400 the left panel's centre is at -1700, so
        // its inner edge is at -200, the square's own edge.
        var reach = (PanelSize + new Vector2(size)) / 2;
        _center.Size = new(size);
        _left.Object.LocalPosition = new(-reach.X, 0, 0);
        _right.Object.LocalPosition = new(reach.X, 0, 0);
        _top.Object.LocalPosition = new(0, reach.Y, 0);
        _bottom.Object.LocalPosition = new(0, -reach.Y, 0);
        _top.Width = _bottom.Width = size;
    }

    public void HideWindow()
    {
        StopAllRoutines();
        foreach (var image in _blackImages)
        {
            StartRoutine(VeskLibrary.ChangeImageAlpha(image, 0, AnimationTime));
            // Comes 0.1 seconds after the fade ends, so the panels do not vanish midway.
            StartRoutine(VeskLibrary.Deactivate(image.Object, SecondsToSwitchOff));
        }
    }
}
