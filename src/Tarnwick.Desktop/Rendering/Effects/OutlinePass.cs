using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Draws an outline as the object's shape, shifted to every side, wherever the object itself is not.</summary>
sealed class OutlinePass(GpuCache<Mesh, GpuMesh> meshes, ShaderProgram silhouette)
{
    const int Directions = 6;

    // The first outline in play still stalled after a rehearsal of a speck in one state alone: it is outlined culled and
    // not, mirrored and not.
    static readonly Material Unculled = new() { IsTwoSided = true };
    static readonly Matrix4x4 Mirrored = Matrix4x4.CreateScale(-1, 1, 1);

    readonly DrawList _shapes = new(meshes);

    public void Draw(in SceneView view)
    {
        foreach (var outline in Visuals.Outlines)
        {
            _shapes.Clear();
            Gather(outline.Target ?? outline.Object);
            _shapes.Seal();
            if (!_shapes.Batches.IsEmpty)
                Draw(outline.Color, outline.Width, view);
        }
    }

    /// <summary>Outlines a mesh that no one sees, so that the driver has what outlines need before the first is shown.</summary>
    public void Rehearse(Mesh mesh, in SceneView view)
    {
        _shapes.Clear();
        foreach (var material in (ReadOnlySpan<Material>)[Material.Default, Unculled])
        foreach (var pose in (ReadOnlySpan<Matrix4x4>)[Matrix4x4.Identity, Mirrored])
            _shapes.Add(new DrawKey(mesh, material), pose, 0);
        _shapes.Seal();
        Draw(Color.White, 1, view);
    }

    void Gather(SceneObject part)
    {
        if (!part.ActiveInHierarchy)
            return;
        foreach (var component in part.Components)
            if (
                component is MeshRenderer
                {
                    Enabled: true,
                    Material.IsTranslucent: false,
                    ShapedMesh: { } mesh
                } renderer
            )
                _shapes.Add(new DrawKey(mesh, renderer.Material), part.WorldMatrix, 0);
        for (int i = 0; i < part.Children.Count; i++)
            Gather(part.Children[i]);
    }

    void Draw(Color color, float width, in SceneView view)
    {
        silhouette.Use();
        silhouette.Set("projection", view.ViewProjection);
        Gl.Enable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Blend);
        Gl.DepthMask(false);
        Gl.StencilFunc(StencilFunction.Notequal, 1, 1);

        // Marks the whole shape, hidden parts too, so that the line follows its rim alone.
        Gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        DrawShapes(Vector2.Zero, Vector4.Zero);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        var reach = new Vector2(1 / view.Aspect, 1) * (2 * width / Screen.Height);
        for (int i = 0; i < Directions; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Directions);
            DrawShapes(reach * new Vector2(sin, cos), new Vector4(color.ToVector3(), 1));
        }
        Gl.Disable(EnableCap.StencilTest);
    }

    void DrawShapes(Vector2 shift, Vector4 color)
    {
        silhouette.Set("shift", shift.AsVector4());
        silhouette.Set("color", color);
        _shapes.DrawAll();
    }
}
