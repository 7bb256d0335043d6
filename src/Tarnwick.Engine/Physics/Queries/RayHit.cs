namespace Tarnwick.Engine;

/// <summary>Where a cast met a collider; <paramref name="Distance"/> is how far it had travelled.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
