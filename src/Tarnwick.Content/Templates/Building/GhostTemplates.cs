/*
 * Builds the see-through previews of house pieces and crafted structures. Each template carries a
 * lambda that fills a scene object: BuildPiece or Structure picks the model, the dummy component
 * and a trigger volume, and AddGhost joins them to the real template and the two tints. For house
 * pieces, CheckPoints and VolumeOf decide by kind where the ghost tests its surroundings and how
 * much room it claims.
 */
using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Content;

/// <summary>The ghosts of house pieces and of crafted structures, each indexed by its kind.</summary>
static class GhostTemplates
{
    /// <summary>
    /// Keeps a volume's bottom off what lies below it. VolumeOf adds it to the model's lowest point
    /// for hanging pieces, but for pieces that fall to its last case it is the bottom's height
    /// above the origin.
    /// </summary>
    const float ClearanceMetres = 0.06f;

    /// <summary>
    /// GetValues returns the kinds in order of value, so index and kind agree as long as the values
    /// run from 0 without gaps or duplicates.
    /// </summary>
    public static readonly Template[] Pieces =
    [
        .. Enum.GetValues<Kind>().Select(type => new Template($"{type} ghost", root => BuildPiece(root, type))),
    ];

    /// <summary>
    /// Listed by hand, so the order must follow the values of BuildingTypes for a lookup by kind to
    /// hit the right ghost.
    /// </summary>
    public static readonly Template[] Structures =
    [
        Structure(BuildingTypes.Bonfire, () => CampModels.Campfire),
        Structure(BuildingTypes.Shelter, () => CampModels.Shelter(0)),
        Structure(BuildingTypes.SmallContainer, () => ContainerModels.SmallBox),
        Structure(BuildingTypes.LargeContainer, () => ContainerModels.LargeChest),
    ];

    /// <summary>
    /// Initialised after the arrays above, so a template's lambda must not run before the static
    /// fields are all set, or it would read null here.
    /// </summary>
    static readonly Material Allowed = Tinted(Color.Hex(0x3CBF7C));
    static readonly Material Refused = Tinted(Color.Hex(0xF2503F));

    static Material Tinted(Color color) =>
        new()
        {
            Color = color.WithAlpha(0.72f),
            Emission = color * 0.1f,
            HidesVertexColors = true,
        };

    static Template Structure(BuildingTypes type, Func<Mesh> model) =>
        new(
            $"{type} ghost",
            root =>
            {
                // It reaches into the ground, which so always takes one of the touches that a ghost is allowed.
                var bounds = model().Bounds;
                // The footprint is a square on the shorter side: a model of 2 by 1.2 m claims 1.2
                // by 1.2 m. The extra 0.4 m of height is split evenly above and below, because the
                // centre keeps its height.
                float width = MathF.Min(bounds.Size.X, bounds.Size.Z);
                AddGhost(
                    root,
                    new BuildingDummy(),
                    BuildingTemplates.Structures[(int)type],
                    model(),
                    Bounds.Around(bounds.Centre.WithX(0).WithZ(0), new Vector3(width, bounds.Size.Y + 0.4f, width))
                );
            }
        );

    static void BuildPiece(SceneObject root, Kind type)
    {
        var model = type == Kind.Basement ? PieceModels.Of(type) : PieceModels.Likeness(type, default);
        // Structural is tested before hanging for the ray length, as in CheckPoints, where
        // structural kinds get no points at all. The half turn makes a point's +z face the piece's
        // -z, the side on which a hanging piece meets its wall.
        var ghost = new ConstructionDummy
        {
            _type = type,
            _config = ConstructionRecipes.Of(type),
            _container = root,
            // Floors and stairs always meet the ground. Every other volume is drawn in, clear of its rightful neighbours.
            _limitTouches = type is Kind.Basement or Kind.Stair ? 1 : 0,
            _hasRaycastCheck = type is not ({ IsWall: true } or { IsGable: true } or Kind.Stair),
            _pointsToCheck =
            [
                .. CheckPoints(type, model.Bounds).Select(point => root.AddPoint("Check", point).TurnedBy(0, 180, 0)),
            ],
            _rayLength =
                type.IsStructural ? 5
                : type.IsHanging ? 1.2f
                : 0.55f,
            _layerToRaycastCheck = Layers.Construction | Layers.Ground | Layers.Default,
            _breakableLayer = Layers.Breakable,
        };
        AddGhost(root, ghost, PieceTemplates.All[(int)type], model, VolumeOf(type, model.Bounds));
    }

    static void AddGhost(SceneObject root, Ghost ghost, Template real, Mesh model, Bounds volume)
    {
        (ghost._template, ghost._correctMaterial, ghost._wrongMaterial) = (real, Allowed, Refused);
        ghost._meshes = [root.AddChild("Model").Show(model)];
        root.OnLayer(Layers.Ghost).AddTriggerBox(volume.Centre, volume.Size).ReportsVanished = true;
        // Added last, when its materials, meshes and trigger box are already in place.
        root.Add(ghost);
    }

    /// <summary>
    /// The first matching case wins. A hanging piece gets two points at mid-height, drawn in
    /// towards x = 0: edges at -0.5 and 0.5 give -0.45 and 0.45.
    /// </summary>
    static IEnumerable<Vector3> CheckPoints(Kind type, Bounds bounds) =>
        type switch
        {
            { IsStructural: true } => [],
            { IsFreeStanding: true } => PieceTemplates.FeetOf(bounds),
            { IsHanging: true } =>
            [
                new(bounds.Min.X * 0.9f, bounds.Centre.Y, 0),
                new(bounds.Max.X * 0.9f, bounds.Centre.Y, 0),
            ],
            _ => [Vector3.Zero],
        };

    /// <summary>
    /// Exact kinds come before the broader patterns that might also match them. A hanging volume
    /// starts 5 mm in front of the wall plane, so the wall it hangs on does not count as a touch.
    /// </summary>
    static Bounds VolumeOf(Kind type, Bounds model) =>
        type switch
        {
            Kind.Basement => new(new(-1.25f, -4.5f, -1.25f), new(1.25f, 1.2f, 1.25f)),
            Kind.Stair => new(new(-0.6f, -3, -0.2f), new(0.6f, 0.2f, 0.9f)),
            Kind.RoofFlat => new(new(-1.1f, 0.05f, -1.1f), new(1.1f, 0.2f, 1.1f)),
            Kind.RoofPitched => Bounds.Around(Vector3.Zero, new(2, 0.6f, 2)),
            { IsGable: true } => new(new(-0.3f, 0.36f, -0.05f), new(0.3f, 0.5f, 0.05f)),
            { IsWall: true } => new(new(-1.1f, 0.3f, -0.1f), new(1.1f, WallHeight - 0.4f, 0.1f)),
            Kind.Bulb => model with { Max = model.Max.WithY(-0.3f) },
            { IsHanging: true } => new(new(model.Min.X, model.Min.Y + ClearanceMetres, 0.005f), model.Max),
            _ => model with { Min = model.Min.WithY(ClearanceMetres) },
        };
}
