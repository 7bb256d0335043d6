namespace Tarnwick.Content;

/// <summary>A gameplay scene is a place's own layout, its share of the story, and the fixtures that all of them have.</summary>
static class GameplayScene
{
    public static SceneDefinition Define(SceneNames name, Action<Place> layOut) =>
        new(name.ToString(), () => Build(name, layOut), IsLarge: true);

    // Fixtures come last because they list what has been laid out. Their order is the order of creation.
    static void Build(SceneNames name, Action<Place> layOut)
    {
        var preparing = Rehearsal.Begin();
        var place = new Place(name);
        layOut(place);
        Curiosities.AddTo(place);

        StoryFixtures.AddTo(place);

        place.FinishLayout();

        FoundationFixtures.AddTo(place);

        SoundFixtures.AddTo(place);

        SurvivalFixtures.AddTo(place);

        InventoryFixtures.AddTo(place);

        AnimalFixtures.AddTo(place);

        WorldFixtures.AddTo(place);

        BuildingFixtures.AddTo(place);

        ProgressionFixtures.AddTo(place);

        PlayerFixtures.AddTo(place);

        InterfaceFixtures.AddTo(place);

        ServiceFixtures.AddTo(place);

        preparing.GetAwaiter().GetResult();
    }
}
