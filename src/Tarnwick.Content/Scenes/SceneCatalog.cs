namespace Tarnwick.Content;

/// <summary>Every scene of the game.</summary>
static class SceneCatalog
{
    public static void RegisterAll()
    {
        foreach (var place in Places.All)
            Stage.Register(GameplayScene.Define(place.Name, place.LayOut));
    }
}
