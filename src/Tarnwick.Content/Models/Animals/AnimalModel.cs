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

    public Vector3 PivotOf(string joint) => _joints.Find(known => known.Name == joint).Pivot;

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

    /// <summary>A pair of legs: a thigh through its slices, and a shank from the last of them down to a foot.</summary>
    public AnimalModel Legs(
        (string Left, string Right) names,
        Color thigh,
        Color shank,
        Color foot,
        CrossSection[] slices,
        double footZ,
        Xyz footSize
    )
    {
        var knee = slices[^1];
        var size = footSize.Value;
        var ankle = new Vector3(knee.Centre.X, size.Y * 0.6f, (float)footZ);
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
                (Joints.Below(names.Left), Joints.Below(names.Right)),
                names,
                knee.Centre,
                m =>
                {
                    m.Ball(shank, knee.Centre, knee.HalfHeight * 1.08, sides: 5);
                    m.Limb(shank, knee.Centre, ankle, knee.HalfWidth, size.X * 0.42);
                    m.Box(foot, (ankle.X, size.Y / 2, footZ + (size.Z - size.X) / 2), size, bevel: size.Y * 0.3);
                }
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
}
