namespace Tarnwick.Engine;

public sealed partial class ModelBuilder
{
    /// <summary>A box around its centre, with its edges cut back by <paramref name="bevel"/> metres.</summary>
    public ModelPart Box(Color color, Xyz centre, Xyz size, double bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        float cut = MathF.Min((float)bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3[][] rings =
            cut > 0
                ? [Level(-half.Y, cut), Level(cut - half.Y, 0), Level(half.Y - cut, 0), Level(half.Y, cut)]
                : [Level(-half.Y, 0), Level(half.Y, 0)];
        return Skin(color, rings, Vector3.Zero).Move(centre);

        // An octagon whose short sides are the upright bevels; they shrink to nothing on the lids and on a plain box.
        Vector3[] Level(float y, float inset)
        {
            var (x, z, innerX, innerZ) = (half.X - inset, half.Z - inset, half.X - cut, half.Z - cut);
            Vector3[] side = [new(x, y, -innerZ), new(x, y, innerZ), new(innerX, y, z), new(-innerX, y, z)];
            return [.. side, .. side.Select(p => new Vector3(-p.X, y, -p.Z))];
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public ModelPart Slab(Color color, Xyz corner, Xyz opposite, double bevel = 0) =>
        Box(color, (corner.Value + opposite.Value) / 2, opposite.Value - corner.Value, bevel);

    /// <summary>
    /// A squared timber between two points. Its width lies level (along x when it stands upright); its height is the
    /// width unless given.
    /// </summary>
    public ModelPart Beam(Color color, Xyz from, Xyz to, double width, double height = 0, double bevel = 0)
    {
        var along = to.Value - from.Value;
        var (right, up) = Across(along, LevelRightOf(along));
        var frame = Matrix4x4.CreateWorld((from.Value + to.Value) / 2, -Vector3.Cross(right, up), up);
        return Box(color, default, (width, height > 0 ? height : width, along.Length()), bevel).Transform(frame);
    }

    /// <summary>Give <paramref name="ends"/> a paler colour for a sawn log.</summary>
    /// <param name="isOpenAtStart">Leaves out the lid at <paramref name="from"/>, for an end always buried in something.</param>
    /// <param name="isOpenAtEnd">Leaves out the lid at <paramref name="to"/>.</param>
    public ModelPart Cylinder(
        Color color,
        Xyz from,
        Xyz to,
        double radius,
        int sides = 8,
        Color? ends = null,
        bool isOpenAtStart = false,
        bool isOpenAtEnd = false
    ) => Loft(color, [Round(from, radius), Round(to, radius)], sides, ends, isOpenAtStart, isOpenAtEnd);

    /// <summary>A round, tapering piece: a branch, a leg, a barrel.</summary>
    public ModelPart Limb(
        Color color,
        Xyz from,
        Xyz to,
        double fromRadius,
        double toRadius,
        int sides = 6,
        Color? ends = null
    ) => Loft(color, [Round(from, fromRadius), Round(to, toRadius)], sides, ends);

    public ModelPart Cone(Color color, Xyz foot, Xyz tip, double radius, int sides = 8) =>
        Limb(color, foot, tip, radius, 0, sides);

    /// <summary>A rope, pipe or wire through points; it tapers when <paramref name="endRadius"/> is given.</summary>
    public ModelPart Tube(Color color, Xyz[] points, double radius, int sides = 5, double? endRadius = null)
    {
        double growth = ((endRadius ?? radius) - radius) / (points.Length - 1);
        return Loft(color, [.. points.Select((point, i) => Round(point, radius + growth * i))], sides);
    }

    /// <summary>
    /// A body through oval slices, each square to the path: a torso, a rifle stock, a hull. The first slice's width
    /// lies level (along x when the path starts upright).
    /// </summary>
    public ModelPart Loft(
        Color color,
        CrossSection[] slices,
        int sides = 8,
        Color? ends = null,
        bool isOpenAtStart = false,
        bool isOpenAtEnd = false
    )
    {
        var rings = new Vector3[slices.Length][];
        var right = LevelRightOf(slices[1].Centre - slices[0].Centre);
        for (int i = 0; i < slices.Length; i++)
        {
            var along = slices[Math.Min(i + 1, slices.Length - 1)].Centre - slices[Math.Max(i - 1, 0)].Centre;
            (right, var up) = Across(along, right);
            rings[i] = Oval(slices[i].Centre, right * slices[i].HalfWidth, up * slices[i].HalfHeight, sides);
        }
        return Skin(color, rings, slices[0].Centre, ends, hasFirstLid: !isOpenAtStart, hasLastLid: !isOpenAtEnd);
    }

    /// <summary>A body through hand-made rings of equally many points.</summary>
    public ModelPart Hull(Color color, params Xyz[][] rings) =>
        Skin(color, [.. rings.Select(ring => ring.Select(point => point.Value).ToArray())], Vector3.Zero);

    /// <summary>
    /// A profile of (radius, height) points spun round the upright through <paramref name="foot"/>. Go up the outside
    /// and back down the inside for a pot.
    /// </summary>
    public ModelPart Lathe(Color color, Xyz foot, Xy[] profile, int sides = 10) =>
        Skin(color, Spun(profile, sides), Vector3.Zero).Move(foot);

    /// <summary>A ring lying flat; turn it to stand it up.</summary>
    public ModelPart Torus(Color color, Xyz centre, double radius, double thickness, int sides = 12, int tubeSides = 5)
    {
        var tube = Oval(
            Vector3.UnitX * (float)radius,
            Vector3.UnitX * (float)thickness,
            Vector3.UnitY * (float)thickness,
            tubeSides
        );
        Xy[] profile = [.. tube.Append(tube[0]).Select(p => new Xy(p.X, p.Y))];
        return Skin(color, Spun(profile, sides), Vector3.Zero, hasLids: false).Move(centre);
    }

    /// <summary>An outline of (x, y) points, concave or not, made <paramref name="depth"/> thick around z = 0.</summary>
    public ModelPart Extrude(Color color, Xy[] outline, double depth) =>
        Prism(color, outline, (p, side) => (p.X, p.Y, side * depth / 2));

    /// <summary>A side view of (z, y) points made <paramref name="width"/> thick around x = 0: a blade, a stock, a sledge.</summary>
    public ModelPart ExtrudeSide(Color color, Xy[] outline, double width) =>
        Prism(color, outline, (p, side) => (side * width / 2, p.Y, p.X));

    /// <summary>A ground plan of (x, z) points raised from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public ModelPart ExtrudePlan(Color color, Xy[] outline, double bottom, double top) =>
        Prism(color, outline, (p, side) => (p.X, side < 0 ? bottom : top, p.Y));

    public ModelPart Ball(Color color, Xyz centre, double radius, int sides = 8) =>
        Ellipsoid(color, centre, (radius, radius, radius), sides);

    public ModelPart Ellipsoid(Color color, Xyz centre, Xyz radii, int sides = 8) =>
        Globe(color, sides, twistPerRing: 0).Scale(radii).Move(centre);

    /// <summary>An uneven lump of triangles: a rock, a drift, a bush. Lumpiness is a share of the radii.</summary>
    public ModelPart Blob(Color color, Xyz centre, Xyz radii, double lumpiness = 0.2, int sides = 7) =>
        Globe(color, sides, twistPerRing: -0.5f).Rough(lumpiness).Scale(radii).Move(centre);

    ModelPart Globe(Color color, int sides, float twistPerRing)
    {
        int bands = Math.Max(3, (sides + 2) / 2);
        var rings = new Vector3[bands + 1][];
        for (int i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / bands);
            rings[i] = Oval(Vector3.UnitY * cos, Vector3.UnitX * sin, Vector3.UnitZ * sin, sides, i * twistPerRing);
        }
        return Skin(color, rings, Vector3.Zero, hasLids: false);
    }

    ModelPart Prism(Color color, Xy[] outline, Func<Xy, int, Xyz> place) =>
        Hull(color, [.. outline.Select(p => place(p, -1))], [.. outline.Select(p => place(p, 1))]);

    static CrossSection Round(Vector3 centre, double radius) => new(centre, (float)radius, (float)radius);

    static Vector3[][] Spun(Xy[] profile, int sides) =>
        [.. profile.Select(p => Oval(Vector3.UnitY * p.Y, Vector3.UnitX * p.X, Vector3.UnitZ * p.X, sides))];

    // Half a step round from straight down: the ring is symmetric left to right and rests on a flat side.
    static Vector3[] Oval(Vector3 centre, Vector3 right, Vector3 up, int sides, float twistSteps = 0)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * (i + 0.5f + twistSteps) / sides);
            ring[i] = centre + right * sin - up * cos;
        }
        return ring;
    }

    static Vector3 LevelRightOf(Vector3 along)
    {
        bool isSteep = MathF.Abs(Vector3.Normalize(along).Y) > 0.97f;
        return isSteep ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, along);
    }

    /// <summary>Two unit axes square to a direction, the first as close to <paramref name="right"/> as may be.</summary>
    static (Vector3 Right, Vector3 Up) Across(Vector3 along, Vector3 right)
    {
        along = Vector3.Normalize(along);
        var up = Vector3.Cross(along, Vector3.Normalize(right));
        up = Vector3.Normalize(up.LengthSquared() > 1e-6f ? up : Vector3.Cross(along, LevelRightOf(along)));
        return (Vector3.Cross(up, along), up);
    }
}
