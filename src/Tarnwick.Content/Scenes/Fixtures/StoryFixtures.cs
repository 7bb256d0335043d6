namespace Tarnwick.Content;

/// <summary>Puts a place's share of the tutorial and the quests into its layout.</summary>
static class StoryFixtures
{
    public static void AddTo(Place place) { }
}
