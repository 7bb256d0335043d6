using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Content;

/// <summary>A lift without a winch, a frozen engine and a fallen bridge lie between the player and the end of father's trail.</summary>
static class QuarryQuests
{
    const int HoursToThaw = 8;
    const int PlanksToAPile = 2;

    public static readonly Spot Engine = Quarry.Elevator.At(-5, -1);
    public static readonly Spot FirePit = Quarry.Elevator.At(-5, -3.2);
    public static readonly Site Sledge = Quarry.AirstripPass.Moved(2.6, -13, turn: 20);

    static readonly Spot[] PlankPiles =
    [
        Quarry.TimberYard.At(-1.5, -1),
        Quarry.TimberYard.At(1.5, 0.5),
        (-22, 63),
        (16.5, 69),
    ];

    public static BuildingItem[] BridgeMaterials =>
        [new(Items.Plank, PlanksToAPile * PlankPiles.Length), new(Items.Wood, 8), new(Items.Iron, 4)];

    public static void AddTo(Place place)
    {
        place.FreightElevator(
            Quarry.Elevator,
            Quarry.Elevator.Heading,
            (int)ReachBridge,
            winchQuestNumber: (int)FindFirePlace
        );
        place.LeadTo(FindLift, Quarry.Elevator.At(-2, -2), metres: 8);
        place.NoBuilding(Quarry.Elevator, new(6, 30, 12));
        FetchWinch(place);
        Thaw(place);
        Cross(place);
    }

    static void FetchWinch(Place place)
    {
        var gantry = place.WinchGantry(Quarry.Winch, Quarry.Winch.Heading, (int)ShootRopes);
        place.LeadTo(FindWinch, Quarry.Winch.At(0, -9), metres: 4.5f).ObjectToLookOnFinish = gantry
            ._collectableWhinchRb
            .Object;
        place.Quests.LeadTo(ShootRopes, gantry.Object).Counter = gantry._damageTakers.Count;
        place.Supply(Items.Bow, 1, place.ChoppingBlock(Quarry.Winch.At(-3, -7)));
        place.Supply(Items.Arrow, 8, place.ChoppingBlock(Quarry.Winch.At(-4.3, -6.6)));

        var carry = place.LeadTo(CarryWinch, Engine, metres: 5.5f);
        carry.ReqItemToFinish = Items.Winch;
        carry.ThoughtCodeOnNullItem = "Thought_NeedTheWinch";
    }

    static void Thaw(Place place)
    {
        place.FrozenBlock(Quarry.Elevator, Quarry.Elevator.Heading, (int)ThawEngine, HoursToThaw);
        place.Campfire(FirePit);

        // The ice heeds only one fire, so a second within reach, gone cold, would keep it frozen beside a blazing pit.
        place.NoBuilding(Engine, new(18, 8, 18), WorldTemplates.Shelter);
        place.BoughShelter(FirePit + (-3.6, -1.6), heading: 70);
        place.LeadTo(FindFirePlace, FirePit, metres: 4.5f);
        place.Quests[ThawEngine].Counter = HoursToThaw;

        place.Stand(Props.Woodpile, FirePit + (-1, -6.5), heading: 170);

        // About two thirds of what the thaw takes. The rest is for the axe.
        place.Supply(Items.Wood, 2, FirePit + (-1.8, -4.8));
        place.Supply(Items.Wood, 2, FirePit + (0.2, -4.7));
        place.Supply(Items.Coal, 1, FirePit + (1.8, -4.2));
        place.Supply(Items.Axe, 1, place.ChoppingBlock(FirePit + (-3.8, -6)));

        // Near enough that the fire does not burn the logs faster than they can be fetched.
        foreach (var offset in new[] { (-9.0, -7.0), (-14, -2), (-15, -11), (-7, -14), (-20, -6) })
            place.FellableTree(TreeKind.YoungPine, FirePit + offset);
    }

    static void Cross(Place place)
    {
        place.Bridge(Quarry.Bridge, Quarry.Bridge.Heading, (int)MendBridge, BridgeMaterials);
        place.Obstacle(Quarry.Bridge, clear: new(8, 12, 44));
        place.LeadTo(ReachBridge, Quarry.Bridge.At(0, -2), metres: 7);
        StockTerrace(place);

        var sledge = place.Furnish(StoryModels.Sledge, Sledge, Sledge.Heading);
        place.Stand(Props.LampPost, Sledge.Moved(1.6, 0.4, turn: 90));
        place.Claim(Sledge, radius: 4);
        place.Pickup(
            Items.FathersLastNote,
            sledge.Above(StoryModels.SledgeHeight + 0.01f),
            hours: PickupTemplates.Never
        );

        // As wide as the pass, so that nobody leaves for the airstrip with the story unfinished.
        var ending = place.LeadTo(CrossBridge, Sledge.At(-2.4, 0), metres: 11);
        ending.ObjectToLookOnFinish = sledge;
    }

    // All that the bridge takes can be had up here, also by someone who comes with empty hands.
    static void StockTerrace(Place place)
    {
        foreach (var pile in PlankPiles)
            place.Supply(Items.Plank, PlanksToAPile, pile);
        place.Supply(Items.Wood, 2, Quarry.TimberYard.At(3.5, -1.5));
        place.Supply(Items.Axe, 1, place.ChoppingBlock(Quarry.TimberYard.At(5, -3.5)));
        place.Supply(Items.Pickaxe, 1, place.ChoppingBlock((14, 84)));
        foreach (var at in new Spot[] { (18, 87), (22, 82), (17, 80) })
            place.MineableRock(Ore.Iron, at);
        place.Claim((18, 83), radius: 6);
        foreach (var at in new Spot[] { (-12, 66), (-9, 88), (10, 63), (-17, 90) })
            place.FellableTree(TreeKind.YoungPine, at);
    }
}
