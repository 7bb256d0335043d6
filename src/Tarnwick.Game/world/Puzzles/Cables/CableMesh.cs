/*
 * Turns a list of points into tubes by sampling a spline through them, one tube for each channel,
 * all in a single mesh. Changes to Points or Channels show only after Rebuild, so whoever edits
 * them has to call it.
 */
namespace Tarnwick.Game;

/// <summary>A cable along a smooth line through points in its object's space. Each channel shows a stretch of it.</summary>
sealed class CableMesh : Component
{
    const int SamplesPerStretch = 4;
    const int Sides = 6;
    const float ShortestStretch = 1e-4f;

    internal MeshRenderer _renderer = null!;
    internal Color _color;
    internal float _radius;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Shares of the whole line.</summary>
    public (float ClipFrom, float ClipTo)[] Channels { get; init; } = [(0, 1)];

    public void Rebuild()
    {
        var line = new Spline([.. Points]);
        var model = new ModelBuilder();
        // A channel whose samples fall together leaves fewer than two points and draws nothing.
        foreach (var (from, to) in Channels)
            if (Sample(line, from, to) is { Length: > 1 } path)
                model.Tube(_color, path, _radius, Sides);
        (_renderer.Mesh ??= new Mesh()).Rebuild(model.Build().Vertices);
    }

    protected override void WhenCreated() => Rebuild();

    static Xyz[] Sample(Spline line, float from, float to)
    {
        // Three points give 12 steps and at most 13 samples; an empty line gives none and is not
        // evaluated.
        int steps = line.Points.Length * SamplesPerStretch;
        List<Xyz> path = [];
        for (int i = 0; steps > 0 && i <= steps; i++)
        {
            var point = line.Evaluate(Maths.Lerp(from, to, (float)i / steps));
            if (path.Count == 0 || Vector3.Distance(path[^1], point) > ShortestStretch)
                path.Add(point);
        }
        return [.. path];
    }
}
