namespace Tarnwick.Engine;

/// <summary>A simpler mesh that stands in for a model from <paramref name="From"/> metres on: an empty one leaves it out.</summary>
public readonly record struct DetailLevel(Mesh Mesh, float From)
{
    /// <summary>The mesh to show at a distance, given levels in order of rising distance.</summary>
    public static Mesh Choose(Mesh nearest, DetailLevel[] levels, float distance)
    {
        for (int i = levels.Length - 1; i >= 0; i--)
            if (distance >= levels[i].From)
                return levels[i].Mesh;
        return nearest;
    }
}
