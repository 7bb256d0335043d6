namespace Tarnwick.Game;

/// <summary>The see-through stand-in for something about to be built, tinted by whether it may stand where it is.</summary>
abstract class Ghost : Component
{
    /// <summary>What it stands for.</summary>
    internal Template _template = null!;
    internal MeshRenderer[] _meshes = null!;
    internal Material _correctMaterial = null!;
    internal Material _wrongMaterial = null!;

    public abstract bool Condition { get; }

    public void UpdateStatus()
    {
        foreach (var mesh in _meshes)
            mesh.Material = Condition ? _correctMaterial : _wrongMaterial;
    }

    protected override void WhenCreated() => UpdateStatus();

    /// <summary>The player, and volumes that are only air.</summary>
    protected static bool IsNeverInTheWay(SceneObject other) =>
        other.Get<PlayerManager>() != null
        || other.Get<BonfireWarmZone>() != null
        || other.Get<TemperatureZone>() != null
        || other.Get<FTUELocationChunk>() != null;
}
