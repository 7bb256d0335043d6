/*
 * Picks a few extra props by scene name and stands them relative to that scene's landmarks, while
 * a scene with no case here gets nothing; this is the first build step after the layout, so
 * FinishLayout still claims the ground under whatever lands directly beneath Root.
 */
namespace Tarnwick.Content;

/// <summary>What the story does not need, but which makes a place feel lived in.</summary>
static class Curiosities
{
    public static void AddTo(Place place)
    {
        switch (place.Name)
        {
            case SceneNames.SCENE_03_1:
                Notice(place, "Felling", Valley.LumberCamp.Moved(-3, -3));
                place.DeadTree(Valley.LumberCamp.At(-5, -6));
                // The three-number At is measured from the site's own height, so FishingHut has to
                // have one; the water lies 0.6 m below it.
                place.OpenWater(Valley.FishingHut.At(1, -0.6, 13), radius: 1.3f);
                place.StreetLamp(Valley.Gate.At(-4.6, -2), heading: -90, blinks: true);
                break;
            case SceneNames.SCENE_04:
                place.SwingDoor((3, 0, -4), heading: 90);
                place.CeilingLamp((-8.6, 3, 0.5), blinks: true, range: 4);
                break;
            case SceneNames.SCENE_05:
                Notice(place, "Lift", Quarry.Elevator.Moved(5, -4, turn: 20));
                place.ShiftClock(Quarry.Office.At(-3, -5), Quarry.Office.Heading);
                place.DeadTree(Quarry.Elevator.At(-13, -9));
                break;
            case SceneNames.SCENE_07:
                // Only the map position is passed on below, so the board takes its height from the
                // ground even if the hut's site has one.
                var book = OldForest.Hut.Moved(5, -5);
                place.NoticeBoard(
                    TextOf("Visitors") with
                    {
                        IsShowFeedbackButton = true,
                        IsShowCommunityButton = true,
                    },
                    book.Spot.OnMap,
                    book.Heading
                );
                place.OpenWater(OldForest.Pool, radius: 2.5f);
                break;
        }
    }

    static void Notice(Place place, string topic, Site site) => place.NoticeBoard(TextOf(topic), site, site.Heading);

    static NoteData TextOf(string topic) => new($"Note_{topic}_Header", $"Note_{topic}_Text");
}
