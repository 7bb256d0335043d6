/*
 * Makes a curtain transparent before enabling it, so nothing flashes, then fades it to opaque.
 */
namespace Tarnwick.Game;

static class Curtains
{
    public static void FadeToBlack(this Component owner, Image curtain)
    {
        curtain.Color = Color.Clear;
        curtain.Enabled = true;
        owner.StartRoutine(VeskLibrary.ChangeImageAlpha(curtain, 1, GameController.TransiteTime));
    }
}
