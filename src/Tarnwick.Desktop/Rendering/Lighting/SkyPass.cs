/*
 * Draws one full-screen triangle with the starry or the plain variant of the sky shader, handing
 * it the view's axes scaled to the edges of the picture.
 */
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Fills whatever the solid meshes have left uncovered.</summary>
sealed class SkyPass
{
    readonly ScreenTriangle _screen = new();
    readonly ShaderProgram _day = new("screen", "sky", ("NIGHT", 0));
    readonly ShaderProgram _night = new("screen", "sky", ("NIGHT", 1));

    public void Draw(in SceneView view, bool hasStars)
    {
        var shader = hasStars ? _night : _day;
        shader.Use();
        shader.Set("forward", view.Forward.AsVector4());
        shader.Set("right", (view.Right * view.HalfHeight * view.Aspect).AsVector4());
        shader.Set("up", (view.Up * (view.IsUpsideDown ? -view.HalfHeight : view.HalfHeight)).AsVector4());
        // Keeps the sky out of the depth buffer; depth writes are still off on return.
        Gl.DepthMask(false);
        _screen.Draw();
    }
}
