namespace Tarnwick.Game;

/// <summary>Merges the meshes beneath an object into its own, to be drawn in one go.</summary>
sealed class MeshCombiner : Component
{
    public void CombineMeshes()
    {
        var own = Object.Require<MeshRenderer>();
        Matrix4x4.Invert(Object.WorldMatrix, out var toOwnSpace);
        own.Mesh = Mesh.Combine(
            Object
                .GetAllInChildren<MeshRenderer>()
                .Where(part => part != own && part.Mesh != null)
                .Select(part => (part.Mesh!, part.Object.WorldMatrix * toOwnSpace))
        );
        foreach (var child in Object.Children.ToList())
            child.SetActive(false);
    }
}
