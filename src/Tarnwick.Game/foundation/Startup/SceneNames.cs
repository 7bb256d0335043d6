namespace Tarnwick.Game;

/// <summary>A value's name is the scene's name.</summary>
enum SceneNames
{
    SCENE_01,
    SCENE_02,
    SCENE_03_1,
    SCENE_04,
    SCENE_05,
    Init,
    Main_Menu,
    SCENE_03_1_Antenna,
    SCENE_06,
    SCENE_07,
}
