/*
 * Equips the player for building, both with whole structures and with separate construction
 * pieces. AddToPlayer puts the handlers, the save system and the room checker on the player's
 * root, and the vision on the eye. The two handlers are also stored on the PlayerManager, which
 * must therefore be on its object already.
 */
namespace Tarnwick.Content;

static class BuildingTemplates
{
    const int ReachMetres = 9;
    /// <summary>
    /// The length of the room checker's rays, so a wall farther off than this is not found.
    /// </summary>
    const float LargestRoomMetres = 30;

    /// <summary>Indexed by <see cref="BuildingTypes"/>.</summary>
    public static readonly Template[] Structures =
    [
        WorldTemplates.Bonfire,
        WorldTemplates.Shelter,
        InventoryTemplates.SmallContainer,
        InventoryTemplates.LargeContainer,
    ];

    /// <summary>Gives the player both ways of building, with the house's save and the test for a closed room.</summary>
    public static void AddToPlayer(PlayerManager player, SceneObject eye)
    {
        var root = player.Object;
        player._buildHandler = root.Add(
            new BuildingHandler { _buildings = Structures, _dummies = GhostTemplates.Structures }
        );
        // The initializer runs before the outer Add, so the vision and the save system are in
        // place before the handler that refers to them. All the vision's masks include
        // Construction, so its rays can meet built pieces whatever they are looking for.
        player._constructionHandler = root.Add(
            new ConstructionHandler
            {
                _vision = eye.Add(
                    new ConstructionVision
                    {
                        _player = root,
                        _layerLenght = ReachMetres,
                        _visionLayer = Layers.Ground | Layers.Default | Layers.Construction | Layers.ConstructionZone,
                        _destroyLayer = Layers.Ground | Layers.Construction,
                        _bonfireLayer = Layers.Bonfire | Layers.Construction,
                        _shelterLayer = Layers.Shelter | Layers.Construction,
                        _containerLayer = Layers.Container | Layers.Construction,
                    }
                ),
                _settings = ConstructionTable.Loaded.Mode,
                _saveSystem = root.Add(new ConstructionSaveSystem { _templates = PieceTemplates.All }),
                _dummies = GhostTemplates.Pieces,
                _buildItemSoundCollection = BuildingSounds.Hammering,
                _destroyItemSoundCollection = BuildingSounds.Dismantling,
            }
        );
        // Rays test the Construction layer alone, so ground and other scenery do not count as
        // walls.
        root.Add(
            new ConstructionRoomChecker
            {
                _rayLengthToCheckWalls = LargestRoomMetres,
                _layerToCheckRoom = Layers.Construction,
            }
        );
    }
}
