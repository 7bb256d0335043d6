using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// The triangles of one shape or group, to be adjusted straight after it is added. It turns and scales about its
/// pivot: the centre of a box or ball, the first point of a limb or lathe, else the origin.
/// </summary>
public readonly struct ModelPart
{
    public static readonly Color SnowColor = Color.Hex(0xF4F6FB);

    readonly ModelBuilder _model;
    readonly int _start;
    readonly int _end;
    readonly Vector3 _pivot;

    internal ModelPart(ModelBuilder model, int start, int end, Vector3 pivot) =>
        (_model, _start, _end, _pivot) = (model, start, end, pivot);

    /// <summary>Good only until facets are added or removed.</summary>
    Span<Facet> Facets => CollectionsMarshal.AsSpan(_model.Facets)[_start.._end];

    public ModelPart Move(Xyz by) => Transform(Matrix4x4.CreateTranslation(by));

    public ModelPart Move(double x, double y, double z) => Move((x, y, z));

    /// <summary>Euler angles in degrees.</summary>
    public ModelPart Turn(double x, double y, double z) =>
        AboutPivot(Matrix4x4.CreateFromQuaternion(Quaternion.Euler((float)x, (float)y, (float)z)));

    public ModelPart Scale(double by) => Scale((by, by, by));

    public ModelPart Scale(Xyz by) => AboutPivot(Matrix4x4.CreateScale(by));

    public ModelPart Scale(double x, double y, double z) => Scale((x, y, z));

    /// <summary>The same part with another pivot for the turns and scalings that follow.</summary>
    public ModelPart About(Xyz pivot) => new(_model, _start, _end, pivot);

    public ModelPart Transform(Matrix4x4 matrix)
    {
        bool mirrors = matrix.GetDeterminant() < 0;
        foreach (ref var facet in Facets)
            facet = facet.Transformed(matrix, mirrors);
        return About(Vector3.Transform(_pivot, matrix));
    }

    /// <summary>Moves every corner: for bends, sags and tapers.</summary>
    public ModelPart Warp(Func<Vector3, Vector3> map) => Change(facet => facet.Mapped(map));

    /// <summary>Shakes every corner by up to so many metres. Corners that meet stay together.</summary>
    public ModelPart Rough(double metres)
    {
        var random = _model.Random;
        var shaken = new Dictionary<Vector3, Vector3>();
        return Warp(corner =>
        {
            if (!shaken.TryGetValue(corner, out var moved))
                shaken[corner] = moved = corner + new Vector3(Shake(), Shake(), Shake());
            return moved;
        });

        float Shake() => (float)((random.NextDouble() * 2 - 1) * metres);
    }

    /// <summary>Makes each face a little lighter or darker. The triangles of one flat face keep one shade.</summary>
    public ModelPart Vary(double amount = 0.08)
    {
        var model = _model;
        var (lastNormal, shade) = (Vector3.Zero, 1f);
        return Paint(facet =>
        {
            if (Vector3.Dot(facet.Normal, lastNormal) < 0.999f)
                shade = 1 + model.Range(-amount, amount);
            lastNormal = facet.Normal;
            return facet.Color.Shade(shade);
        });
    }

    public ModelPart Paint(Func<Facet, Color> colorOf) => Change(facet => facet with { Color = colorOf(facet) });

    /// <summary>Recolours some faces: <c>.Paint(Palette.Cream, f => f.Normal.Y &lt; -0.3)</c> for a pale belly.</summary>
    public ModelPart Paint(Color color, Func<Facet, bool> where) => Paint(facet => where(facet) ? color : facet.Color);

    /// <summary>Blends into another colour from the lowest face to the highest.</summary>
    public ModelPart FadeUpTo(Color top)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var facet in Facets)
            (low, high) = (MathF.Min(low, facet.Centre.Y), MathF.Max(high, facet.Centre.Y));
        return Paint(facet => Color.Lerp(facet.Color, top, Maths.InverseLerp(low, high, facet.Centre.Y)));
    }

    /// <summary>Shines by itself: 1 is its full colour in the dark.</summary>
    public ModelPart Glow(double strength = 1) => Change(facet => facet with { Glow = (float)strength });

    /// <summary>Whitens the faces that lie flatter than a slope in degrees.</summary>
    public ModelPart Snow(double maxSlope = 45) => Paint(SnowColor, facet => HoldsSnow(facet, maxSlope));

    /// <summary>Lays a blanket of snow, so many metres deep, on the faces that lie flatter than a slope in degrees.</summary>
    public ModelPart SnowCap(double depth = 0.08, double maxSlope = 50)
    {
        var lift = Vector3.UnitY * (float)depth;
        var edges = new HashSet<(Vector3, Vector3)>();
        var snow = new List<Facet>();
        foreach (var f in Facets)
        {
            if (!HoldsSnow(f, maxSlope))
                continue;
            edges.Add((f.A, f.B));
            edges.Add((f.B, f.C));
            edges.Add((f.C, f.A));
            snow.Add(new Facet(f.A + lift, f.B + lift, f.C + lift, SnowColor));
        }
        // The blanket's rim: edges that no neighbouring covered face shares.
        foreach (var (from, to) in edges)
        {
            if (edges.Contains((to, from)))
                continue;
            snow.Add(new Facet(from, to, to + lift, SnowColor));
            snow.Add(new Facet(from, to + lift, from + lift, SnowColor));
        }
        return With(snow);
    }

    /// <summary>Adds a twin on the other side of x = 0.</summary>
    public ModelPart MirrorX() => WithCopies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds a twin on the other side of z = 0.</summary>
    public ModelPart MirrorZ() => WithCopies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>So many in all, each a step on from the last.</summary>
    public ModelPart Repeat(int count, Xyz step) => WithCopies(count, i => Matrix4x4.CreateTranslation(step.Value * i));

    /// <summary>So many in all, evenly round an axis through the origin (the upright one unless given).</summary>
    public ModelPart Around(int count, Xyz? axis = null) =>
        WithCopies(count, i => Matrix4x4.CreateFromAxisAngle(axis?.Value ?? Vector3.UnitY, MathF.Tau * i / count));

    public ModelPart TwoSided()
    {
        var flipped = new List<Facet>(Facets.Length);
        foreach (var facet in Facets)
            flipped.Add(facet.Flipped);
        return With(flipped);
    }

    /// <summary>Leaves out faces that can never be seen, such as those that lie against or within another solid.</summary>
    public ModelPart Without(Func<Facet, bool> isHidden)
    {
        var kept = new List<Facet>(Facets.Length);
        foreach (var facet in Facets)
            if (!isHidden(facet))
                kept.Add(facet);
        _model.Facets.RemoveRange(_start, _end - _start);
        _model.Facets.InsertRange(_start, kept);
        return new ModelPart(_model, _start, _start + kept.Count, _pivot);
    }

    /// <summary>To be seen from within: a cave, a room.</summary>
    public ModelPart InsideOut() => Change(facet => facet.Flipped);

    static bool HoldsSnow(Facet facet, double maxSlope) => facet.Normal.Y > Math.Cos(double.DegreesToRadians(maxSlope));

    ModelPart AboutPivot(Matrix4x4 matrix) =>
        Transform(Matrix4x4.CreateTranslation(-_pivot) * matrix * Matrix4x4.CreateTranslation(_pivot));

    ModelPart Change(Func<Facet, Facet> change)
    {
        int count = _model.Facets.Count;
        foreach (ref var facet in Facets)
            facet = change(facet);
        // A change that added to the model would have written into storage that the list had left behind.
        if (_model.Facets.Count != count)
            throw new InvalidOperationException("A model was added to while one of its parts was being changed.");
        return this;
    }

    ModelPart WithCopies(int count, Func<int, Matrix4x4> placeOf)
    {
        var original = Facets;
        var copies = new List<Facet>(original.Length * (count - 1));
        for (int i = 1; i < count; i++)
        {
            var place = placeOf(i);
            bool mirrors = place.GetDeterminant() < 0;
            foreach (var facet in original)
                copies.Add(facet.Transformed(place, mirrors));
        }
        return With(copies);
    }

    ModelPart With(List<Facet> more)
    {
        _model.Facets.InsertRange(_end, more);
        return new ModelPart(_model, _start, _end + more.Count, _pivot);
    }
}
