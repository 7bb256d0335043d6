namespace Tarnwick.Engine;

/// <summary>
/// Builds a faceted model out of simple solids. Every shape takes its colour first and answers with a
/// <see cref="ModelPart"/> that can be turned, roughened, repeated or snowed on. Solids always face outward,
/// whichever way round their points are given. The same seed gives the same model.
/// </summary>
/// <example><code>
/// Mesh stool = ModelBuilder.Make(m =>
/// {
///     m.Cylinder(Palette.Plank, (0, 0.42, 0), (0, 0.47, 0), 0.2).Vary();
///     m.Limb(Palette.Wood, (0.18, 0, 0), (0.1, 0.42, 0), 0.02, 0.03).Around(3);
/// });
/// </code></example>
public sealed partial class ModelBuilder(int seed = 1)
{
    internal List<Facet> Facets { get; } = [];

    /// <summary>Seeded, for scattering details.</summary>
    public Random Random { get; } = new(seed);

    /// <summary>Everything added so far.</summary>
    public ModelPart All => PartFrom(0);

    public static Mesh Make(Action<ModelBuilder> build, int seed = 1)
    {
        var model = new ModelBuilder(seed);
        build(model);
        return model.Build();
    }

    /// <summary>
    /// Makes the model on first use and keeps it: <c>static Mesh Axe => ModelBuilder.Once(m => ...);</c>.
    /// A recipe that depends on arguments must name all of them as its <paramref name="variant"/>.
    /// </summary>
    public static Mesh Once(Action<ModelBuilder> build, object? variant = null) =>
        Cache.Get((build.Method, variant), () => Make(build, seed: variant is int number ? number : 1));

    public float Range(double min, double max) => (float)(min + (max - min) * Random.NextDouble());

    /// <summary>What is added inside the <c>using</c> block is scaled, turned (Euler degrees) and moved to a place.</summary>
    public ModelScope At(Xyz position, Xyz angles = default, double scale = 1) =>
        new(this, part => part.Scale(scale).Turn(angles.Value.X, angles.Value.Y, angles.Value.Z).Move(position));

    /// <summary>What is added inside the <c>using</c> block also appears on the other side of x = 0.</summary>
    public ModelScope Mirrored() => new(this, part => part.MirrorX());

    /// <summary>Several shapes as one part, pivoted at the origin.</summary>
    public ModelPart Group(Action build)
    {
        int start = Facets.Count;
        build();
        return PartFrom(start);
    }

    /// <summary>A copy of a finished mesh, pivoted at its origin.</summary>
    public ModelPart Add(Mesh mesh, Xyz at = default)
    {
        int start = Facets.Count;
        foreach (var v in mesh.Vertices.Chunk(3))
            Facets.Add(new Facet(v[0].Position, v[1].Position, v[2].Position, v[0].Color, v[0].Glow));
        return PartFrom(start).Move(at);
    }

    /// <summary>One-sided: seen from where the corners run clockwise. See <see cref="ModelPart.TwoSided"/>.</summary>
    public ModelPart Triangle(Color color, Xyz a, Xyz b, Xyz c) => Polygon(color, a, b, c);

    /// <inheritdoc cref="Triangle"/>
    public ModelPart Quad(Color color, Xyz a, Xyz b, Xyz c, Xyz d) => Polygon(color, a, b, c, d);

    /// <inheritdoc cref="Triangle"/>
    public ModelPart Polygon(Color color, params Xyz[] corners)
    {
        int start = Facets.Count;
        Fill(color, [.. corners.Select(corner => corner.Value)]);
        return PartFrom(start);
    }

    public Mesh Build()
    {
        var vertices = new MeshVertex[3 * Facets.Count];
        var count = 0;
        foreach (var facet in Facets)
        {
            vertices[count++] = new(facet.A, facet.Color, facet.Glow);
            vertices[count++] = new(facet.B, facet.Color, facet.Glow);
            vertices[count++] = new(facet.C, facet.Color, facet.Glow);
        }
        return new(vertices);
    }

    internal ModelPart PartFrom(int start, Vector3 pivot = default) => new(this, start, Facets.Count, pivot);

    void AddFacet(Color color, Vector3 a, Vector3 b, Vector3 c)
    {
        var facet = new Facet(a, b, c, color);
        if (facet.HasArea)
            Facets.Add(facet);
    }

    void Fill(Color color, Vector3[] outline)
    {
        foreach (var (a, b, c) in Triangulation.Of(outline))
            AddFacet(color, outline[a], outline[b], outline[c]);
    }

    /// <summary>The core of every solid: a skin over rings of equally many points, closed with a lid at either end.</summary>
    /// <param name="hasFirstLid">Without it the skin is open at its first ring.</param>
    /// <param name="hasLastLid">Without it the skin is open at its last ring.</param>
    ModelPart Skin(
        Color color,
        Vector3[][] rings,
        Vector3 pivot,
        Color? lids = null,
        bool hasLids = true,
        bool hasFirstLid = true,
        bool hasLastLid = true
    )
    {
        int start = Facets.Count;
        for (int i = 1; i < rings.Length; i++)
            Join(color, rings[i - 1], rings[i]);
        if (!hasLids)
            return FacingOutward(start, pivot);
        int firstLid = Facets.Count;
        Fill(lids ?? color, [.. Enumerable.Reverse(rings[0])]);
        int lastLid = Facets.Count;
        Fill(lids ?? color, rings[^1]);
        // Which way the skin faces is told by what it encloses, so the lids left out go only once that is known.
        FacingOutward(start, pivot);
        if (!hasLastLid)
            Facets.RemoveRange(lastLid, Facets.Count - lastLid);
        if (!hasFirstLid)
            Facets.RemoveRange(firstLid, lastLid - firstLid);
        return PartFrom(start, pivot);
    }

    void Join(Color color, Vector3[] from, Vector3[] to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            AddFacet(color, from[i], from[next], to[next]);
            AddFacet(color, from[i], to[next], to[i]);
        }
    }

    // A closed surface that is inside out encloses a negative volume.
    ModelPart FacingOutward(int start, Vector3 pivot)
    {
        float volume = 0;
        for (int i = start; i < Facets.Count; i++)
        {
            var (facet, origin) = (Facets[i], Facets[start].A);
            volume += Vector3.Dot(facet.A - origin, Vector3.Cross(facet.B - origin, facet.C - origin));
        }
        var part = PartFrom(start, pivot);
        return volume < 0 ? part.InsideOut() : part;
    }
}
