/*
 * Starts the fades as routines on the owner, so stopping the owner's routines also stops a fade.
 */
namespace Tarnwick.Game;

/// <summary>Fades of a black image that covers the screen.</summary>
static class Curtain
{
    public static void Lift(Component owner, Image curtain, float seconds)
    {
        Fade(owner, curtain, from: 1, seconds);
        owner.StartRoutine(VeskLibrary.DeactivateImage(curtain, seconds));
    }

    public static void Drop(Component owner, Image curtain, float seconds) => Fade(owner, curtain, from: 0, seconds);

    /// <summary>
    /// The target is 1 - from, so from must be 0 (darken) or 1 (clear).
    /// </summary>
    static void Fade(Component owner, Image curtain, float from, float seconds)
    {
        curtain.Color = Color.Black.WithAlpha(from);
        curtain.Enabled = true;
        owner.StartRoutine(VeskLibrary.ChangeImageAlpha(curtain, 1 - from, seconds));
    }
}
