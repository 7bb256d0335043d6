/*
 * Pairs each scene name with the method that furnishes it. The entries are delegates, so building
 * the table lays nothing out; a place is built when its delegate receives a Place.
 */
namespace Tarnwick.Content;

/// <summary>The eight places where the game is played.</summary>
static class Places
{
    public static readonly (SceneNames Name, Action<Place> LayOut)[] All =
    [
        (SceneNames.SCENE_01, Glade.LayOut),
        (SceneNames.SCENE_02, Cabin.LayOut),
        (SceneNames.SCENE_03_1, Valley.LayOut),
        (SceneNames.SCENE_03_1_Antenna, Ridge.LayOut),
        (SceneNames.SCENE_04, Checkpoint.LayOut),
        (SceneNames.SCENE_05, Quarry.LayOut),
        (SceneNames.SCENE_06, Airstrip.LayOut),
        (SceneNames.SCENE_07, OldForest.LayOut),
    ];
}
