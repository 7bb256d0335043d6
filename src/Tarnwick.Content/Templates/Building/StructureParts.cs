/*
 * Gives structural pieces their colliders, surfaces and the zones where further pieces can attach.
 * Add picks a helper by kind, and the helpers work in the piece's local space with the shared
 * measures of HouseGrid, so that the point of one piece's zone fits the origin of the next.
 * AddZone creates each zone with its collider switched off. Build in PieceTemplates collects the
 * zones after Add returns, so they must all be made during that call.
 */
using static Tarnwick.Content.HouseGrid;
using Kind = Tarnwick.Game.ConstructionObjectTypes;
using Zone = Tarnwick.Game.ConstructionZoneTypes;

namespace Tarnwick.Content;

/// <summary>
/// The colliders and zones of floors, walls, stairs and roofs. A demolition frees every zone whose point lies near the
/// piece, so the points of different kinds keep well apart.
/// </summary>
static class StructureParts
{
    /// <summary>
    /// Thickness of the flat zones, and how far hanging zones stand out from a wall.
    /// </summary>
    const float Film = 0.02f;

    static readonly Material Glazing = new() { Color = Color.White.WithAlpha(0.16f), Gloss = 1 };
    static readonly Material Lamplit = new() { Color = Color.White.WithAlpha(0.72f), Shading = Shading.Unlit };
    /// <summary>
    /// The slope that climbs Rise over one Tile. Roofs use it with the length float.Hypot(Tile,
    /// Rise), so the two must be changed together.
    /// </summary>
    static readonly float PitchDegrees = float.RadiansToDegrees(MathF.Atan2(Rise, Tile));

    public static void Add(ConstructionObject piece)
    {
        var root = piece.Object;
        switch (piece.Type)
        {
            case Kind.Basement:
                AddFloor(root);
                // One metre up and 3 m high, the obstacle spans from 0.5 m below the origin to 2.5
                // m above it.
                piece._navMeshObstacle = root.Add(
                    new NavObstacle
                    {
                        Shape = NavObstacleShape.Box,
                        Center = Vector3.Up,
                        Size = new(Tile, 3, Tile),
                    }
                );
                break;
            case Kind.Stair:
                AddRamp(root);
                break;
            case Kind.RoofFlat:
                AddRoof(root, Tile);
                break;
            case Kind.RoofPitched:
                // The slope is a child because the looks hang on the root, which would tilt them
                // too if it were turned.
                AddRoof(
                    root.AddChild("Slope").OnLayer(Layers.Construction).TurnedBy(PitchDegrees, 0, 0),
                    float.Hypot(Tile, Rise)
                );
                break;
            case Kind.RoofWallHalf:
                AddWallBox(root, -HalfTile, HalfTile, 0, Rise);
                AddHangingZones(root, -HalfTile, HalfTile, 0, Rise);
                break;
            case Kind.RoofWallTriangle:
                AddGable(root);
                break;
            default:
                // Takes any kind not named above, so a new structural kind without a case of its
                // own would be built as a wall.
                AddWall(root, piece.Type);
                break;
        }
    }

    static void AddFloor(SceneObject root)
    {
        // The top lies exactly at Deck. The extra 0.1 m makes floors one Tile apart overlap by
        // that much, which leaves no gap between their colliders.
        root.AddSolidBox((0, Deck - 0.4, 0), (Tile + 0.1, 0.8, Tile + 0.1));
        root.Add(new Surface { Type = SurfaceType.Wood });
        root.AddZone(Zone.PlacedOnPlane, (0, Deck, 0), (Tile, Film, Tile), (0, Deck, 0));
        // Each side is laid out once, facing +z, and turned into its place.
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            var side = root.AddChild("Side").TurnedBy(0, yaw, 0);
            // The opposite yaw cancels the side's turn, so a neighbouring floor keeps this floor's
            // heading: 90 - 90 = 0. Walls and stairs have no such yaw and face outwards with their
            // side.
            side.AddZone(Zone.Basement, (0, Deck - 0.15, Tile), (Tile, 0.3, Tile), (0, 0, Tile), -yaw);
            side.AddZone(Zone.Wall, (0, Deck + 0.1, HalfTile), (Tile - 0.8, 0.7, 0.8), (0, Deck, HalfTile));
            side.AddZone(
                Zone.Stairs,
                (0, Deck - 0.1, HalfTile + 0.5),
                (Tile - 0.6, 0.6, 1.4),
                (0, Deck, HalfTile + StairOffset)
            );
        }
    }

    static void AddRamp(SceneObject root)
    {
        const float thickness = 0.2f;
        // A stair's origin lies StairOffset beyond the floor's edge, so this child goes back to
        // that edge, less the 0.05 m by which the floor's box juts out. The ramp thus starts where
        // the floor's collider ends.
        var ramp = root.AddChild("Ramp", new(0, 0, 0.05f - StairOffset))
            .OnLayer(Layers.Construction)
            .TurnedBy(float.RadiansToDegrees(MathF.Atan2(StairDrop, StairRun)), 0, 0);
        float length = float.Hypot(StairRun, StairDrop);
        // Lowered by half its thickness and moved on by half its length, so the upper face starts
        // at the child's origin and runs down the slope.
        ramp.AddSolidBox((0, -thickness / 2, length / 2), (StairWidth, thickness, length));
        ramp.Add(new Surface { Type = SurfaceType.Wood });
    }

    static void AddRoof(SceneObject slope, float length)
    {
        // Centred one RoofThickness up and twice as high, the box has its underside at 0. The zone
        // below spans -0.03 to -0.01 and so stays outside it.
        slope.AddSolidBox((0, RoofThickness, 0), (Tile + WallThickness, 2 * RoofThickness, length + WallThickness));
        slope.AddZone(Zone.UnderCeiling, (0, -Film, 0), (Tile - 0.6, Film, length - 0.6));
    }

    static void AddGable(SceneObject root)
    {
        // The wedge climbs from nothing at -HalfTile to Rise at HalfTile, a shape that no box
        // fits. Things can hang on its taller half alone, from x = 0 on.
        var wedge = ModelBuilder.Once(m =>
            m.Extrude(Palette.Wood, [(-HalfTile, 0), (HalfTile, 0), (HalfTile, Rise)], WallThickness)
        );
        root.Add(new MeshCollider { Mesh = wedge, Convex = true });
        AddHangingZones(root, 0, HalfTile, 0, Rise * 0.6f);
    }

    static void AddWall(SceneObject root, Kind type)
    {
        // The sill stands out farthest from the wall's middle, 0.28 m.
        root.Add(new Occluder { Panels = SolidPanelsOf(type), HalfThickness = WallThickness });
        if (type == Kind.WallWithDoor)
            AddDoorway(root);
        else
            AddWallBox(root, -HalfTile, HalfTile, 0, WallHeight);
        // A window wall keeps one unbroken box, so its opening stops bodies as the logs do.
        if (type == Kind.WallWithWindow)
            AddGlazing(root);

        if (type == Kind.Wall)
            AddHangingZones(root, -HalfTile, HalfTile, 0, WallHeight);
        else
        {
            // Beside an opening the zones keep 0.2 m away from it, and the strip above starts 0.15
            // m over the lintel.
            AddHangingZones(root, -HalfTile, -HalfOpening - 0.2f, 0, WallHeight);
            AddHangingZones(root, HalfOpening + 0.2f, HalfTile, 0, WallHeight);
            AddHangingZones(root, -HalfTile, HalfTile, Lintel + 0.15f, WallHeight);
        }

        // The three roof zones share one box and differ in kind and point. A pitched roof has its
        // origin halfway up the slope, so Rise / 2 brings its low edge level with the wall's top.
        Xyz top = (0, WallHeight - 0.2, 0),
            size = (Tile - 0.5, 2, 0.6);
        root.AddZone(Zone.Roof, top, size, (0, WallHeight, -HalfTile));
        root.AddZone(Zone.RoofPitch, top, size, (0, WallHeight + Rise / 2, -HalfTile));
        root.AddZone(Zone.RoofWall, top, size, (0, WallHeight, 0));
    }

    // The logs, boards and stones of a wall close up in its middle plane. Beside an opening the frame holds their cut
    // ends, and the sill and the lintel close it below and above.
    static (Vector2, Vector2)[] SolidPanelsOf(Kind type)
    {
        if (type == Kind.Wall)
            return [(new(-HalfTile, 0), new(HalfTile, WallHeight))];
        (Vector2, Vector2)[] around =
        [
            (new(-HalfTile, 0), new(-HalfOpening, WallHeight)),
            (new(HalfOpening, 0), new(HalfTile, WallHeight)),
            (new(-HalfTile, Lintel), new(HalfTile, WallHeight)),
        ];
        // Below a window the wall closes again up to the sill; a doorway stays open to the ground.
        return type == Kind.WallWithWindow ? [.. around, (new(-HalfTile, 0), new(HalfTile, Sill))] : around;
    }

    static void AddGlazing(SceneObject root)
    {
        root.AddModel("Pane", WallModels.Pane, material: Glazing);
        // The glow starts hidden, and HouseWindow holds it so that it can be shown later.
        root.Add(new HouseWindow { _glow = root.AddModel("Glow", WallModels.PaneGlow, material: Lamplit).Hidden() });
    }

    static void AddDoorway(SceneObject root)
    {
        AddWallBox(root, -HalfTile, -HalfOpening, 0, WallHeight);
        AddWallBox(root, HalfOpening, HalfTile, 0, WallHeight);
        AddWallBox(root, -HalfOpening, HalfOpening, Lintel, WallHeight);
        // The player passes through this pane, but the rays that test for a closed room stop at it.
        root.AddTriggerBox((0, Lintel / 2, 0), (2 * HalfOpening, Lintel, 0.1));
        // A thin trigger stands on each side of the wall, 0.55 m from its middle. The one at +z,
        // the outward side, is marked as the entrance.
        foreach (bool isOuter in (bool[])[true, false])
        {
            var point = root.AddChild("Door point").OnLayer(Layers.Zone);
            point.AddTriggerBox((0, 1, isOuter ? 0.55 : -0.55), (2 * HalfOpening, 2, 0.1));
            point.Add(new DoorEnterPoint { _isEnter = isOuter });
        }
    }

    /// <summary>
    /// Turns edges into centre and size: from -1 to 1 and 0 to 2 gives a centre of (0, 1) and a
    /// size of 2 by 2.
    /// </summary>
    static void AddWallBox(SceneObject root, float left, float right, float bottom, float top) =>
        root.AddSolidBox(((left + right) / 2, (bottom + top) / 2, 0), (right - left, top - bottom, WallThickness));

    static void AddHangingZones(SceneObject root, float left, float right, float bottom, float top)
    {
        // On the crowns of the logs, a little proud of the collider.
        const float face = WallThickness / 2 + Film;
        // Each film fills the 0.02 m in front of its face without dipping into the wall's
        // collider. The point keeps x and y at 0 whichever rectangle is asked for, and on the -z
        // side it is turned by 180 degrees so that the piece faces away from the wall.
        foreach (int side in (int[])[1, -1])
            root.AddZone(
                Zone.HangedOnWall,
                ((left + right) / 2, (bottom + top) / 2, side * (face - Film / 2)),
                (right - left, top - bottom, Film),
                (0, 0, side * face),
                side > 0 ? 0 : 180
            );
    }
}
