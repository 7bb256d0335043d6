namespace Tarnwick.Engine;

/// <summary>The corners of a way over walkable ground, the start first. Reuse one to plan without allocating.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = [];

    /// <summary>The length on the map, from a corner to the end.</summary>
    public float LengthFrom(int corner = 0)
    {
        var length = 0f;
        for (var i = corner + 1; i < Points.Count; i++)
            length += (Points[i] - Points[i - 1]).Flat.Length();
        return length;
    }

    internal void Clear()
    {
        Points.Clear();
        Status = NavPathStatus.Invalid;
    }
}
