namespace Tarnwick.Engine;

public static class MeshObjects
{
    /// <summary>Shows a mesh on this object.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });
}
