using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Runs the current shader, which starts with screen.vert, over the whole target.</summary>
sealed class ScreenTriangle
{
    readonly uint _noVertices = Gl.GenVertexArray();

    public void Draw()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.Disable(EnableCap.Blend);
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
