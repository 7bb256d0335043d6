namespace Tarnwick.Content;

/// <summary>Takes a new process to the point where the next frame runs the start-up scene.</summary>
static class GameStart
{
    /// <param name="dataDirectory">Where saves and preferences live; with none they are kept in memory.</param>
    public static void Boot(string? dataDirectory, int seed)
    {
        var settings = BuildSettings.Current;
        if (dataDirectory != null)
            SaveStore.Open(dataDirectory, settings.SavePassword);
        Rng.Seed(seed);
        SceneCatalog.RegisterAll();
        Stage.Load(nameof(SceneNames.Init));
    }
}
