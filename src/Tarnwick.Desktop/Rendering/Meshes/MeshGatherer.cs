/*
 * Decides what a pass draws from one view. Renderers singly, and scatters by cell and then by
 * copy, are tested for distance, apparent size and the sink's own reach; survivors get a level of
 * detail and go to the sink. MeshPass runs this between clearing and sealing its draw lists.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Walks a scene, leaves out what is too far or too small to see, and chooses each model's level of detail.</summary>
readonly struct MeshGatherer(SceneView view, IMeshSink sink)
{
    // Half the width of a speck, as a share of its distance: about two pixels.
    const float SpeckRadius = 0.002f;

    readonly Vector3 _eye = view.Position;
    readonly float _farClip = view.FarClip;
    readonly float _zoom = view.Zoom;

    // Zooming in brings detail as walking closer does.
    readonly float _detailScale = view.Zoom / view.Quality.DetailReach;

    /// <summary>
    /// A null group takes only what has no group, not everything.
    /// </summary>
    public void Gather(SceneContent scene, RenderGroup? group)
    {
        // The list is read in place, so the sink must not add or remove renderers meanwhile.
        foreach (var renderer in CollectionsMarshal.AsSpan(scene.Renderers))
            if (renderer.Group == group && (renderer.CastsShadows || !sink.WantsOnlyShadowCasters))
                Gather(renderer);
        foreach (var scatter in scene.Scatters)
            if (scatter.Group == group && (scatter.CastsShadows || !sink.WantsOnlyShadowCasters))
                Gather(scatter);
    }

    void Gather(MeshRenderer renderer)
    {
        if (renderer.ShapedMesh is not { TriangleCount: > 0 } mesh)
            return;
        var sphere = renderer.BoundsOf(mesh);
        float distance = Vector3.Distance(sphere.Centre, _eye);
        // A backdrop skips the range test but not the sink's.
        if (!(renderer.IsBackdrop || IsInRange(sphere, distance, renderer.DrawDistance)) || !sink.Reaches(sphere))
            return;
        mesh = DetailLevel.Choose(mesh, renderer.Levels, distance * _detailScale);
        if (mesh.TriangleCount == 0)
            return;
        var key = new DrawKey(mesh, renderer.Material, IsBackdrop: renderer.IsBackdrop);
        sink.Add(key, renderer.Object.WorldMatrix, sphere, distance);
    }

    void Gather(Scatter scatter)
    {
        foreach (var cell in scatter.Cells)
        {
            // A cell that fails drops its copies untested, so its sphere must enclose theirs.
            if (
                !IsInRange(cell.Sphere, Vector3.Distance(cell.Sphere.Centre, _eye), scatter.DrawDistance)
                || !sink.Reaches(cell.Sphere)
            )
                continue;
            foreach (ref readonly var copy in CollectionsMarshal.AsSpan(cell.Copies))
            {
                float distance = Vector3.Distance(copy.Sphere.Centre, _eye);
                if (!IsInRange(copy.Sphere, distance, scatter.DrawDistance) || !sink.Reaches(copy.Sphere))
                    continue;
                var mesh = DetailLevel.Choose(scatter.Mesh, scatter.Levels, distance * _detailScale);
                if (mesh.TriangleCount == 0)
                    continue;
                sink.Add(new DrawKey(mesh, scatter.Material), copy.Pose, copy.Sphere, distance);
            }
        }
    }

    /// <summary>
    /// Distance counts to the sphere's near side, so a large sphere shows sooner than its centre
    /// would. A zoom of 0.5 stretches a draw distance of 100 to 200, capped by the far clip; at a
    /// scaled distance of 100 the radius must exceed 0.2.
    /// </summary>
    bool IsInRange(in BoundingSphere sphere, float distance, float drawDistance) =>
        distance - sphere.Radius < MathF.Min(_farClip, drawDistance / _zoom)
        && sphere.Radius > distance * _detailScale * SpeckRadius;
}
