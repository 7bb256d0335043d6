/*
 * Builds the real house pieces, one template for each kind. Build creates the ConstructionObject
 * with its skins, signal points, dust and outline, then hands it to StructureParts or
 * FurnishingParts for what only that family needs, and last gathers the zones those parts have
 * added. Skins are made together up front under one Looks child, and the default one starts
 * active. GhostTemplates shares FeetOf and looks up All by kind.
 */
using Kind = Tarnwick.Game.ConstructionObjectTypes;

namespace Tarnwick.Content;

/// <summary>The pieces of a house, indexed by their kind.</summary>
static class PieceTemplates
{
    // The signal's ray starts 0.4 m above its point: here, just inside the piece's own collider, which it then ignores.
    const float SignalDepthMetres = 0.35f;
    /// <summary>
    /// Set on furniture alone; structural pieces get no draw distance here.
    /// </summary>
    const float FurnitureDrawMetres = 45;

    public static readonly Template[] All =
    [
        .. Enum.GetValues<Kind>().Select(type => new Template(type.ToString(), root => Build(root, type))),
    ];

    /// <summary>The four corners of a model's underside, drawn in a little.</summary>
    public static IEnumerable<Vector3> FeetOf(Bounds bounds)
    {
        // Extents are half sizes, so a model 1 m wide and centred on the origin has its feet at x
        // = -0.4 and 0.4. Their height is the origin's, whatever the model's lowest point.
        const float share = 0.8f;
        return from x in (float[])[-share, share]
            from z in (float[])[-share, share]
            select (bounds.Centre + bounds.Extents * new Vector3(x, 0, z)).WithY(0);
    }

    static void Build(SceneObject root, Kind type)
    {
        // Taken from the model without naming a skin and used for them all, so signal points and
        // dust stay put when the skin changes.
        var bounds = PieceModels.Of(type).Bounds;
        // Made before the piece, because the skins hang on it and the outline targets it.
        var looks = root.AddChild("Looks");
        var piece = root.OnLayer(Layers.Construction)
            .Add(
                new ConstructionObject
                {
                    _type = type,
                    _config = ConstructionRecipes.Of(type),
                    _skins = [.. PieceModels.SkinsOf(type).Select(skin => AddSkin(looks, type, skin))],
                    _layerToRaycastCheck = Layers.Construction,
                    _pointsToSendSignal =
                    [
                        .. SignalPoints(type, bounds).Select(point => root.AddPoint("Signal", point)),
                    ],
                    _constructionFx = root.AddEmitter(
                        Sawdust(bounds),
                        bounds.Centre.WithY(MathF.Max(bounds.Centre.Y, 0))
                    ),
                    _outline = root.Add(new Outline { Target = looks, Color = Theme.Danger }),
                }
            );
        if (type.IsStructural)
            StructureParts.Add(piece);
        else
            FurnishingParts.Add(piece, looks, bounds);
        // Must come after the parts above, which create the zones; a zone added later would be
        // missing from the collections. A Basement brings 13 zones: one on its deck and three on
        // each of its four sides.
        piece._triggers =
        [
            .. root.GetAllInChildren<ConstructionZoneTrigger>(includeInactive: true)
                .GroupBy(zone => zone.WaitedType, (kind, zones) => new ConstructionTriggerCollection(kind, [.. zones])),
        ];
    }

    static SceneObject AddSkin(SceneObject looks, Kind type, HouseSkin skin)
    {
        var model = looks.AddModel(skin.ToString(), PieceModels.Of(type, skin));
        model.Require<MeshRenderer>().Levels = PieceModels.LevelsOf(type, skin);
        // WallEnds reads index 0 as the end at +x and index 1 as the one at -x, so side 1 must
        // come first in both arrays or it would hide the wrong end. It also compares the Overhangs
        // of _model to tell whether two walls match.
        if (PieceModels.EndOf(type, skin) is { } end)
            model.Add(
                new WallEnds
                {
                    _lids =
                    [
                        AddEnd(model, end.Lids, end.LidLevels, side: 1),
                        AddEnd(model, end.Lids, end.LidLevels, side: -1),
                    ],
                    _overhangs =
                    [
                        AddEnd(model, end.Overhangs, [], side: 1),
                        AddEnd(model, end.Overhangs, [], side: -1),
                    ],
                    _model = end,
                }
            );
        // The other skins exist but stay inactive, so a kind's skins must include the default for
        // the piece to be seen at first.
        model.SetActive(skin == default);
        // Each skin of the door wall has its own leaf, speaker and HouseDoor, which come and go
        // with that skin's model.
        if (type == Kind.WallWithDoor)
            model.Add(
                new HouseDoor
                {
                    _leaf = model.AddModel("Leaf", WallModels.DoorLeaf(skin), (-0.55, 0, 0)),
                    _source = model.AddSpeaker(reach: 14),
                    _creak = BuildingSounds.DoorCreak,
                }
            );
        if (!type.IsStructural)
            model.Require<MeshRenderer>().DrawDistance = FurnitureDrawMetres;
        return model;
    }

    // The end at -x is the mirror image of the one at +x.
    static SceneObject AddEnd(SceneObject model, Mesh part, DetailLevel[] levels, int side)
    {
        var shown = model.AddModel("End", part);
        // A scale of -1 flips x alone, whereas half a turn would also swap the wall's front and
        // back.
        shown.LocalScale = new Vector3(side, 1, 1);
        shown.Require<MeshRenderer>().Levels = levels;
        return shown;
    }

    /// <summary>
    /// For pieces that stand, a point 0.35 m down lets the ray start 0.05 m above the origin.
    /// </summary>
    static IEnumerable<Vector3> SignalPoints(Kind type, Bounds bounds) =>
        type switch
        {
            { IsFreeStanding: true } => FeetOf(bounds).Select(foot => foot.WithY(-SignalDepthMetres)),
            { StandsOnSurface: true } => [new Vector3(0, -SignalDepthMetres, 0)],
            { IsHanging: true } => [bounds.Centre],
            _ => [Vector3.Zero],
        };

    /// <summary>
    /// The burst grows with the model's diagonal: 2 m gives 18 particles, while the limits hold it
    /// between 8 and 36. The height is cut for models that reach far below the origin: one from -3
    /// to 0.2 m gets 0.7 m of dust instead of 3.2, so that little of it is spent underground.
    /// </summary>
    static ParticleStyle Sawdust(Bounds bounds) =>
        new()
        {
            Burst = (int)Math.Clamp(bounds.Size.Length() * 9, 8, 36),
            Lifetime = (0.5f, 1.1f),
            Volume = bounds.Size.WithY(MathF.Min(bounds.Size.Y, bounds.Max.Y + 0.5f)),
            Spread = 1.6f,
            Drag = 3,
            Acceleration = new(0, -0.6f, 0),
            Size = (0.2f, 0.5f),
            Growth = 2,
            Color = Palette.Cream.WithAlpha(0.55f),
        };
}
