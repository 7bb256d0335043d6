/*
 * Chooses, for each scene, where the camera stands, what it looks at and the hour and day of the
 * light. Stills.BuildView reads it once the place is laid out.
 */
using static Tarnwick.Game.ControlHours;

namespace Tarnwick.Content;

/// <summary>Where a place's picture on the loading screen is taken from, and in which light. Heights are above the spots.</summary>
sealed record Viewpoint(Spot From, float Height, Spot Towards, float TargetHeight, ControlHours Hour, int Day = 0)
{
    /// <summary>
    /// A scene without a line of its own gets the last one, the old forest's hut at hour 21, so a
    /// new place needs its line here. Only SCENE_06 sets a day; the others use 0.
    /// </summary>
    public static Viewpoint Of(SceneNames scene) =>
        scene switch
        {
            SceneNames.SCENE_01 => new(Glade.CabinDoor.At(-7, -17).OnMap, 2, Glade.CabinDoor, 1.5f, _18),
            SceneNames.SCENE_02 => new(Cabin.FrontDoor.At(-2, -0.8), 1.6f, Cabin.Bed, 0.6f, _12),
            SceneNames.SCENE_03_1 => new(Valley.Station.At(-8, -30), 4, Valley.Station, 3, _06),
            SceneNames.SCENE_03_1_Antenna => new(Ridge.Mast.At(58, -10), 6, Ridge.Mast, 7, _18),
            SceneNames.SCENE_04 => new(Checkpoint.FrontDoor.At(-1.5, -0.8), 1.6f, Checkpoint.LockedDoor, 1, _12),
            SceneNames.SCENE_05 => new(Quarry.Derrick.At(26, 36), 4, Quarry.Derrick, 6, _15),
            SceneNames.SCENE_06 => new(Airstrip.Hangar.At(20, -48), 4, Airstrip.Hangar, 2, _09, Day: 1),
            _ => new(OldForest.Hut.At(-3, -19), 2, OldForest.Hut, 2, _21),
        };
}
