using static Tarnwick.Content.StoryQuest;

namespace Tarnwick.Content;

/// <summary>A lift without a winch, a frozen engine and a fallen bridge lie between the player and the end of father's trail.</summary>
static class QuarryQuests
{
    const int HoursToThaw = 8;
    const int Planks = 6;
    const int Logs = 2;

    public static readonly Spot Engine = Quarry.Elevator.At(-5, -1);
    public static readonly Spot FirePit = Quarry.Elevator.At(-5, -3.2);
    public static readonly Site Sledge = Quarry.AirstripPass.Moved(2.6, -13, turn: 20);

    public static void AddTo(Place place)
    {
        place.FreightElevator(
            Quarry.Elevator,
            Quarry.Elevator.Heading,
            (int)ReachBridge,
            winchQuestNumber: (int)FindFirePlace
        );
        place.LeadTo(FindLift, Quarry.Elevator.At(-2, -2), metres: 8);
        FetchWinch(place);
        Thaw(place);
        Cross(place);
    }

    static void FetchWinch(Place place)
    {
        var gantry = place.WinchGantry(Quarry.Winch, Quarry.Winch.Heading, (int)ShootRopes);
        place.LeadTo(FindWinch, Quarry.Winch, metres: 10);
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
        place.BoughShelter(FirePit + (-3.6, -1.6), heading: 70);
        place.LeadTo(FindFirePlace, FirePit, metres: 4.5f);
        place.Quests[ThawEngine].Counter = HoursToThaw;

        place.Stand(Props.Woodpile, FirePit + (-1, -6.5), heading: 170);
        place.Supply(Items.Wood, 4, FirePit + (-1.8, -4.8));
        place.Supply(Items.Wood, 4, FirePit + (0.2, -4.7));
        place.Supply(Items.Coal, 3, FirePit + (1.8, -4.2));
    }

    static void Cross(Place place)
    {
        place.Bridge(
            Quarry.Bridge,
            Quarry.Bridge.Heading,
            (int)MendBridge,
            new(Items.Plank, Planks),
            new(Items.Wood, Logs)
        );
        place.LeadTo(ReachBridge, Quarry.Bridge.At(0, -2), metres: 7);
        place.Supply(Items.Plank, Planks / 2, Quarry.TimberYard.At(-1.5, -1));
        place.Supply(Items.Plank, Planks / 2, Quarry.TimberYard.At(1.5, 0.5));
        place.Supply(Items.Wood, Logs, Quarry.TimberYard.At(3.5, -1.5));

        var sledge = place.Furnish(StoryModels.Sledge, Sledge, Sledge.Heading);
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
}
