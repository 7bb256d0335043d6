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
            _ => new((0, -40), 12, (0, 0), 6, _09),
        };
}
