using static Tarnwick.Game.ControlHours;

namespace Tarnwick.Content;

/// <summary>Where a place's picture on the loading screen is taken from, and in which light. Heights are above the spots.</summary>
sealed record Viewpoint(Spot From, float Height, Spot Towards, float TargetHeight, ControlHours Hour, int Day = 0)
{
    public static Viewpoint Of(SceneNames scene) =>
        scene switch
        {
            SceneNames.SCENE_01 => new(Glade.CabinDoor.At(-5, -20), 2, Glade.CabinDoor, 1.5f, _18),
            SceneNames.SCENE_02 => new(Cabin.FrontDoor.At(-2, -0.8), 1.6f, Cabin.Bed, 0.6f, _12),
            SceneNames.SCENE_03_1 => new((-4, -12), 7, Valley.FishingHut, 2, _15),
            SceneNames.SCENE_03_1_Antenna => new(Ridge.Mast.At(52, -8), 7, Ridge.Mast, 9, _06, Day: 1),
            SceneNames.SCENE_04 => new(Checkpoint.FrontDoor.At(-1.5, -0.8), 1.6f, Checkpoint.LockedDoor, 1, _12),
            SceneNames.SCENE_05 => new(Quarry.Elevator.At(-10, -42), 5, Quarry.Elevator, 4, _15),
            SceneNames.SCENE_06 => new(Airstrip.Hangar.At(20, -48), 4, Airstrip.Hangar, 2, _09, Day: 1),
            _ => new(OldForest.Arch.At(2, -26), 2, OldForest.Arch, 3, _21),
        };
}
