/*
 * Registers with Stage the four fixed scenes, then one gameplay scene for each entry of
 * Places.All, defined by its name and layout.
 */
namespace Tarnwick.Content;

/// <summary>Every scene of the game.</summary>
static class SceneCatalog
{
    public static void RegisterAll()
    {
        Stage.Register(InitScene.Definition);
        Stage.Register(LoadingScreen.Definition);
        Stage.Register(StudioScene.Definition);
        Stage.Register(MenuScene.Definition);
        foreach (var place in Places.All)
            Stage.Register(GameplayScene.Define(place.Name, place.LayOut));
    }
}
