namespace Tarnwick.Game;

static class ModalOpening
{
    /// <summary>Fades the background in and pops the panel, calling off a closing that would hide them again.</summary>
    public static void Play(RoutineSet animation, Image background, Color backdrop, SceneObject panel, float seconds)
    {
        background.Color = backdrop.WithAlpha(0);
        background.Enabled = true;
        panel.LocalScale = Vector3.Zero;
        panel.SetActive(true);
        animation.Replace(
            VeskLibrary.ChangeImageAlpha(background, backdrop.A, seconds),
            VeskLibrary.PopScaleFromZero(panel, seconds)
        );
    }
}
