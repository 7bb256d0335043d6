namespace Tarnwick.Content;

/// <summary>A gameplay scene is a place's own layout, its share of the story, and the fixtures that all of them have.</summary>
static class GameplayScene
{
    public static SceneDefinition Define(SceneNames name, Action<Place> layOut) =>
        new(name.ToString(), () => Build(name, layOut), IsLarge: true);

    // Fixtures come last because they list what has been laid out. Their order is the order of creation.
    static readonly (string Name, Action<Place> AddTo)[] Steps =
    [
        ("curiosities", Curiosities.AddTo),
        ("story", StoryFixtures.AddTo),
        ("finishing the layout", place => place.FinishLayout()),
        ("foundation", FoundationFixtures.AddTo),
        ("sound", SoundFixtures.AddTo),
        ("survival", SurvivalFixtures.AddTo),
        ("inventory", InventoryFixtures.AddTo),
        ("animals", AnimalFixtures.AddTo),
        ("world", WorldFixtures.AddTo),
        ("building", BuildingFixtures.AddTo),
        ("progression", ProgressionFixtures.AddTo),
        ("player", PlayerFixtures.AddTo),
        ("interface", InterfaceFixtures.AddTo),
        ("services", ServiceFixtures.AddTo),
    ];

    static void Build(SceneNames name, Action<Place> layOut)
    {
        using var whole = Log.Time($"{name} built");
        var preparing = Rehearsal.Begin();
        var place = new Place(name);
        using (Log.Time($"{name} layout"))
            layOut(place);
        foreach (var (step, addTo) in Steps)
            using (Log.Time($"{name} {step}"))
                addTo(place);

        using (Log.Time($"{name} waiting for the preparations"))
            preparing.GetAwaiter().GetResult();
    }
}
