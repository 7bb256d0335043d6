/*
 * Lays out the valley's eight quests, from FindStation to ReachCheckpoint, by placing objects and
 * hooking them to entries in place.Quests. AddTo runs LeadToStation and RestorePower first, then
 * adds the gate, the points beyond it and the exit to the next scene. The halves meet in MendLine:
 * RestorePower gives it the junction box as its mini-game, and AddTo gives it the gate lamp to
 * look at. Positions are relative to the Valley sites, so moving a site moves its quest points
 * too.
 */
using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Content;

/// <summary>Father is not at his station, and the gate behind which he went has no power.</summary>
static class ValleyQuests
{
    /// <summary>
    /// Scatter creates this many pickups, at the first three of its five spots, and InsertBatteries
    /// takes the same number away again, so both must keep using this constant.
    /// </summary>
    const int Batteries = 3;

    static readonly Site FirstSupplies = new((12, -112), 220);

    static readonly ParticleStyle SignalSmoke = WorldEffects.Smoke with
    {
        Rate = 5,
        Lifetime = (5, 7),
        Velocity = new(0, 1.6f, 0),
        Growth = 7,
        Color = Palette.SignalRed.WithAlpha(0.4f),
    };

    public static void AddTo(Place place)
    {
        LeadToStation(place);
        RestorePower(place);

        var gate = place.CheckpointGate(Valley.Gate, Valley.Gate.Heading, (int)PassGate);
        // Besides keeping builders out, this removes the stuck points ahead of the gate, and it
        // only reaches points that are already in the list.
        place.Obstacle(Valley.Gate, clear: new(20, 12, 10));
        place.LeadTo(TryGate, Valley.Gate.At(0, -2), metres: 8);

        // When the power returns the view turns to the gate, so no tree may stand in between.
        place.Quests[MendLine].ObjectToLookOnFinish = gate.Object.AddPoint("Lamp", (0, 3, 0));

        // The steps run 0.1, 0.17 and so on to 0.94, giving 13 claimed circles between the
        // junction box and the gate.
        for (var along = 0.1f; along < 1; along += 0.07f)
            place.Claim(Vector2.Lerp(Valley.Junction.Spot.OnMap, Valley.Gate.Spot.OnMap, along), radius: 5);

        // Far enough behind the gate not to be reached through it.
        place.LeadTo(PassGate, Valley.Gate.At(0, 8), metres: 7);
        place.LeadTo(ReachCheckpoint, Valley.CheckpointDoor.At(0, -1), metres: 6);
        // Finds the exit by the scene of the following quest, FindSafe, so exactly one such exit
        // must already stand in the place, or Single throws.
        place.HoldBack(ReachCheckpoint);
    }

    static void LeadToStation(Place place)
    {
        var crate = place.ArmyCase(
            FirstSupplies,
            FirstSupplies.Heading,
            (Items.Branch, 3),
            (Items.Wood, 2),
            (Items.Water, 1),
            (Items.Stew, 1),
            (Items.Torch, 1)
        );
        var smoke = crate.Object.AddEmitter(SignalSmoke, (0.9, 0.1, 0), plays: true).Object.Hidden();
        place.Zone("Signal smoke", FirstSupplies, new(7, 4, 7)).Object.Add(new ContainerSmoke { _fx = smoke });

        place.FirstQuestMilestone(1, new((2, -124)), new(60, 10, 3));
        place.FirstQuestMilestone(2, new((16, -102), 45), new(60, 10, 3));
        place.FirstQuestMilestone(3, new((42, -84), 45), new(60, 10, 3));
        place.LeadTo(FindStation, Valley.Station.At(0, -1), metres: 5);
        place.LeaveNote(Items.StationNoteScene03, Valley.Station.Moved(0.2, 0.6));
    }

    static void RestorePower(Place place)
    {
        var transformer = place.Transformer(Valley.Transformer, Valley.Transformer.Heading);
        var junction = place.JunctionBox(Valley.Junction, Valley.Junction.Heading);
        place.LeadTo(FindTransformer, Valley.Transformer.At(0, -1), metres: 7);

        // Any three of these make a round of the valley, past warm clothes, food or a bed.
        place.Scatter(
            FindBatteries,
            Items.Battery,
            Batteries,
            Valley.LumberCamp.At(1.5, 1.5),
            Valley.Lookout.At(2.5, -4.5),
            Valley.Barn.At(2.6, -7.5),
            Valley.FishingHut.At(-1.8, -3.6),
            (102, -94)
        );

        // Leads straight to the transformer object, where the other quests here get a separate
        // point.
        var insert = place.Quests.LeadTo(InsertBatteries, transformer.Object);
        insert.EnabledMiniGame = transformer;
        insert.QuestRemoveItems = new() { Items = [Items.Battery], Counts = [Batteries] };
        insert.ObjectToLookOnFinish = junction.Object.AddPoint("Box", (0, 1.5, 0));
        insert.LookingTime = 2;
        place.Quests[MendLine].EnabledMiniGame = junction;
    }
}
