/*
 * Picks the tutorial and quest layouts by the place's scene name. A scene with no case here gets
 * nothing, so a new scene with a story needs a case of its own.
 */
namespace Tarnwick.Content;

/// <summary>Puts a place's share of the tutorial and the quests into its layout.</summary>
static class StoryFixtures
{
    public static void AddTo(Place place)
    {
        switch (place.Name)
        {
            case SceneNames.SCENE_01:
                GladeTutorial.AddTo(place);
                break;
            case SceneNames.SCENE_02:
                CabinTutorial.AddTo(place);
                break;
            case SceneNames.SCENE_03_1:
                ValleyTutorial.AddTo(place);
                ValleyQuests.AddTo(place);
                break;
            case SceneNames.SCENE_04:
                CheckpointQuests.AddTo(place);
                break;
            case SceneNames.SCENE_05:
                QuarryQuests.AddTo(place);
                break;
        }
    }
}
