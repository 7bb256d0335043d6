/*
 * Grows a box round its copies' spheres, and takes from it one sphere that encloses them all.
 */
namespace Tarnwick.Engine;

/// <summary>Neighbouring copies of a scatter, which one test can cull together.</summary>
public sealed class ScatterCell
{
    /// <summary>
    /// Starting inside out lets the first copy set both corners.
    /// </summary>
    Vector3 _min = Vector3.PositiveInfinity;
    Vector3 _max = Vector3.NegativeInfinity;

    public List<(Matrix4x4 Pose, BoundingSphere Sphere)> Copies { get; } = [];

    public BoundingSphere Sphere { get; private set; }

    internal void Add(Matrix4x4 pose, BoundingSphere sphere)
    {
        Copies.Add((pose, sphere));
        _min = Vector3.Min(_min, sphere.Centre - new Vector3(sphere.Radius));
        _max = Vector3.Max(_max, sphere.Centre + new Vector3(sphere.Radius));
        // Half the diagonal reaches the box's corners: a lone copy of radius 1 gives about 1.73.
        Sphere = new BoundingSphere((_min + _max) / 2, Vector3.Distance(_min, _max) / 2);
    }
}
