/*
 * Travels a fixed route through the scenes and checks that no exit was left out. Before each
 * departure the exits of the current scene are noted, along with the one about to be taken, and at
 * the end the two sets are compared. One survivor is shared with the walkthrough, so the one in
 * charge is also the one it uses.
 */
using static Tarnwick.Game.SceneNames;

namespace Tarnwick.Playtest;

sealed class Exploring : Script
{
    /// <summary>
    /// Starts from SCENE_05. Each entry must be reachable by a single exit from the one before it.
    /// </summary>
    static readonly SceneNames[] RoundTrip =
    [
        SCENE_06,
        SCENE_07,
        SCENE_06,
        SCENE_05,
        SCENE_04,
        SCENE_03_1,
        SCENE_03_1_Antenna,
        SCENE_03_1,
        SCENE_02,
        SCENE_01,
        SCENE_02,
        SCENE_03_1,
        SCENE_04,
        SCENE_05,
    ];

    /// <summary>With the story told, he goes through every exit of the world in both directions.</summary>
    [Playthrough("explore")]
    void Play()
    {
        Game.StartAtQuest(StoryQuest.CrossBridge + 1, Quarry.Bridge.Moved(0, -8), SCENE_05, ArrangeOpenRoads);
        var survivor = new Survivor(Game, Player);
        var story = new QuestWalkthrough(Game, Player, survivor);
        survivor.TakeCharge();
        Player.Hurries = true;

        HashSet<(string From, SceneNames To)> exits = [],
            taken = [];
        foreach (var next in RoundTrip)
        {
            exits.UnionWith(
                Stage.FindAll<TransitionObject>().Select(exit => (Stage.ActiveSceneName, exit.TargetScene))
            );
            // No pair of scenes occurs twice on the route, so the count also numbers the pictures
            // from 01 to 14.
            taken.Add((Stage.ActiveSceneName, next));
            story.TravelTo(next);
            Game.Shot($"explore-{taken.Count:D2}-{next}");
        }
        Assert.Empty(exits.Except(taken));
        // The starting scene counts as well, because the route ends there.
        Assert.Equal(Places.All.Length, taken.DistinctBy(exit => exit.To).Count());
    }

    static void ArrangeOpenRoads()
    {
        Preferences.SetInt(GateKPP.SaveFilename, 1);
        Preferences.SetInt(HeatableObject.SaveFilename, 0);
        SaveStore.Save(Elevator.SaveFilename, new ElevatorData { MovingValue = 1 });
        // Every material is entered with its full count, so nothing is left to deliver to the
        // bridge.
        SaveStore.Save(
            BuildableObject.SaveFilename,
            new BuildingData { CurrentCounts = [.. QuarryQuests.BridgeMaterials.Select(material => material.Count)] }
        );
    }
}
