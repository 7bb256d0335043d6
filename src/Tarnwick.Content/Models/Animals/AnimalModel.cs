namespace Tarnwick.Content;

/// <summary>A jointed creature. Every part is modelled in place, with the feet at the origin and the nose towards +z.</summary>
sealed class AnimalModel
{
    const float DrawDistance = 130;

    readonly List<(string Name, string? Parent, Vector3 Pivot, Mesh Mesh)> _joints = [];

    /// <summary>The trunk, as a capsule along z about the body's pivot.</summary>
    public required (float Radius, float Length) Trunk { get; init; }

    /// <summary>The skull, as a ball.</summary>
    public required (Xyz Centre, float Radius) Skull { get; init; }

    /// <summary>All the parts as one rigid mesh, standing still.</summary>
    public Mesh Whole =>
        field ??= Mesh.Combine(_joints.Select(joint => (joint.Mesh, Matrix4x4.CreateTranslation(joint.Pivot))));

    public float LegLength => PivotOf(Joints.ForeLeft).Y;

    public Vector3 PivotOf(string joint) => _joints.Find(known => known.Name == joint).Pivot;

    /// <summary>A leg folds on the way it was modelled: back below a knee, forward below an elbow or a hock.</summary>
    public bool FoldsBack(string leg)
    {
        var knee = PivotOf(Joints.Below(leg));
        return Vector3.Cross(knee - PivotOf(leg), PivotOf(Joints.PawOf(leg)) - knee).X > 0;
    }

    public AnimalModel Joint(string name, string? parent, Xyz pivot, Action<ModelBuilder> shape)
    {
        var mesh = ModelBuilder.Make(m => m.Group(() => shape(m)).Vary(0.05).Move(-pivot.Value), seed: _joints.Count);
        _joints.Add((name, parent, pivot, mesh));
        return this;
    }

    /// <summary>A left and a right part, from the shape and pivot of the right one.</summary>
    public AnimalModel Pair(
        (string Left, string Right) names,
        (string Left, string Right) parents,
        Xyz pivot,
        Action<ModelBuilder> shape
    ) =>
        Joint(names.Right, parents.Right, pivot, shape)
            .Joint(
                names.Left,
                parents.Left,
                pivot.Value.WithX(-pivot.Value.X),
                m => m.Group(() => shape(m)).Scale(-1, 1, 1)
            );

    /// <summary>A pair of legs: a thigh through its slices, a shank from the last of them down to the ankle, and a paw.</summary>
    public AnimalModel Legs(
        (string Left, string Right) names,
        Color thigh,
        Color shank,
        Color foot,
        CrossSection[] slices,
        double footZ,
        Xyz footSize,
        Color? claws = null
    )
    {
        var knee = slices[^1];
        var size = footSize.Value;
        var ankle = new Vector3(knee.Centre.X, size.Y * 0.6f, (float)footZ);
        var shanks = (Joints.Below(names.Left), Joints.Below(names.Right));
        return Pair(
                names,
                (Joints.Torso, Joints.Torso),
                slices[0].Centre,
                m =>
                {
                    m.Loft(thigh, slices, sides: 6);
                    m.Ellipsoid(
                        thigh,
                        slices[0].Centre,
                        (slices[0].HalfWidth, slices[0].HalfHeight, slices[0].HalfHeight),
                        sides: 6
                    );
                }
            )
            .Pair(
                shanks,
                names,
                knee.Centre,
                m =>
                {
                    m.Ball(shank, knee.Centre, knee.HalfHeight * 1.08, sides: 5);
                    m.Limb(shank, knee.Centre, ankle, knee.HalfWidth, size.X * 0.42);
                }
            )
            .Pair(
                (Joints.PawOf(names.Left), Joints.PawOf(names.Right)),
                shanks,
                ankle,
                m => Paw(m, foot, ankle, size, claws)
            );
    }

    /// <summary>Builds the joints under an object and answers them by name.</summary>
    public Dictionary<string, SceneObject> BuildOn(SceneObject rig)
    {
        var built = new Dictionary<string, SceneObject>();
        foreach (var (name, parent, pivot, mesh) in _joints)
        {
            built[name] =
                parent == null ? rig.AddChild(name, pivot) : built[parent].AddChild(name, pivot - PivotOf(parent));
            built[name].Add(new MeshRenderer { Mesh = mesh, DrawDistance = DrawDistance });
        }
        return built;
    }

    static void Paw(ModelBuilder m, Color color, Vector3 ankle, Vector3 size, Color? claws)
    {
        var middle = new Vector3(ankle.X, size.Y / 2, ankle.Z + (size.Z - size.X) / 2);
        m.Box(color, middle, size, bevel: size.Y * 0.3);
        if (claws is not { } horn)
            return;
        var root = middle + size * new Vector3(-0.3f, 0.1f, 0.42f);
        m.Cone(horn, root, root + size * new Vector3(0, -0.5f, 0.3f), size.X * 0.08, sides: 4)
            .Repeat(4, (size.X * 0.2, 0, 0));
    }
}
