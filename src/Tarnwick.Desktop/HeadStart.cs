using System.Threading.Tasks;

namespace Tarnwick.Desktop;

/// <summary>Gives the other cores the slow first steps of the libraries while the window opens.</summary>
static class HeadStart
{
    public static void Begin()
    {
        // Whatever fails here fails again, and is reported, when the game itself comes to it.
        Task.Run(Localization.Load);
        Task.Run(() => IconPainter.Paint(Picture.Icon("info"), IconPainter.Size));
        Task.Run(() => NoiseTexture.Pixels);
        Task.Run(() =>
        {
            using var fonts = new Fonts(bold: false);
            fonts.Measure("Tarnwick");
        });
    }
}
