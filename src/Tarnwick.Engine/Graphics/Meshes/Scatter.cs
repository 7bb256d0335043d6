/*
 * Sorts copies of a model by position into square cells of ground, each with a sphere round all it
 * holds. The Place overloads end in the one that takes a matrix, which finds or makes the cell and
 * hands it the pose with its bounding sphere.
 */
namespace Tarnwick.Engine;

/// <summary>Many copies of one model that never move: a forest, boulders, tufts of grass. Poses are in world space.</summary>
public sealed class Scatter : Visual
{
    const float CellMetres = 32;

    readonly Dictionary<(int, int), ScatterCell> _cellAt = [];

    public required Mesh Mesh { get; init; }

    /// <summary>Simpler meshes, in order of rising distance.</summary>
    public DetailLevel[] Levels { get; init; } = [];

    public Material Material { get; set; } = Material.Default;

    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public bool CastsShadows { get; set; } = true;

    public List<ScatterCell> Cells { get; } = [];

    public int Count { get; private set; }

    public void Place(Vector3 position, float yaw = 0, float scale = 1) =>
        Place(position, Quaternion.Euler(0, yaw, 0), new Vector3(scale));

    /// <summary>
    /// Scale comes first and translation last, so that neither scale nor rotation shifts the
    /// position.
    /// </summary>
    public void Place(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Place(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public void Place(Matrix4x4 pose)
    {
        // Floor keeps cells equal across zero: x = -5 falls in cell -1 and x = 5 in cell 0, where
        // a bare cast would put both in 0.
        var key = ((int)MathF.Floor(pose.M41 / CellMetres), (int)MathF.Floor(pose.M43 / CellMetres));
        if (!_cellAt.TryGetValue(key, out var cell))
            Cells.Add(_cellAt[key] = cell = new ScatterCell());
        // Measured only here, so a later rebuild of the mesh leaves this sphere as it was.
        cell.Add(pose, BoundingSphere.Of(Mesh, pose));
        Count++;
    }

    protected override void WhenEnabled() => Join(Visuals.Scatters, this);

    protected override void WhenDisabled() => Leave(Visuals.Scatters);
}
