namespace Tarnwick.Desktop;

/// <summary>A pass that is offered a scene's meshes and keeps those that it needs.</summary>
interface IMeshSink
{
    bool WantsOnlyShadowCasters { get; }

    bool Reaches(in BoundingSphere sphere);

    void Add(DrawKey key, in Matrix4x4 pose, in BoundingSphere sphere, float distance);
}
