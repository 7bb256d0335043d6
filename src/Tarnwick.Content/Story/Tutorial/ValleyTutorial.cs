using static Tarnwick.Game.PlayerActionsTypes;
using static Tarnwick.Game.TutorialStates;

namespace Tarnwick.Content;

/// <summary>The bow, and the first hunt.</summary>
static class ValleyTutorial
{
    const int Arrows = 9;

    public static readonly Spot BowPlace = Valley.Range.At(-1.2, -3.5);
    public static readonly Spot RabbitPlace = Valley.Range.At(3, 6.5);

    public static void AddTo(Place place)
    {
        var script = new TutorialScript(place, next: null);
        var bow = script.Pickup(Items.Bow, place.ChoppingBlock(BowPlace));
        script.Pickup(Items.Arrow, place.ChoppingBlock(BowPlace + (1.3, 0.2)), Arrows);
        var rabbit = script.Own(place.TutorialRabbit(RabbitPlace, heading: 100));
        script.ShowAfterShot(
            rabbit.Object.AddModel("Arrow", ItemModels.Of(Items.Arrow), (0, 0.65, -0.25)).TurnedBy(65, 0, 0)
        );
        script.Cage(Valley.Range.At(0, -5), radius: 20);
        place.Claim(Valley.Range, radius: 11);

        script.Hud = new()
        {
            _isHealthbarEnabled = true,
            _isTimePanelEnabled = true,
            _isHotbarEnabled = true,
        };
        script.Held = script.Held with { Needs = NeedState.Full };
        script
            .Ask(GetBowAndArrows, Collectable, arrowAt: bow.Object.Above(0.3f))
            .Collectables.CollectableItems.AddRange(Items.Bow, Items.Arrow);

        // From here the rabbit is in plain sight, and its meat cannot be taken before it is asked for.
        script.Held = script.Held with
        {
            Movement = true,
        };
        script.Ask(TapToAim, StartAim).Shot = new() { CanEnterAim = true };
        script.Ask(SwipeToAim, Aim, arrowAt: rabbit.Object.Above(0.6f)).Shot = new() { CanEnterAim = true };
        script.Ask(TapToShot, Shot).Shot = new()
        {
            CanEnterAim = true,
            CanShoot = true,
            Target = rabbit,
        };
        script.Ask(TapToExitAim, FinishAim).Shot = new() { CanEnterAim = true, CanExitAim = true };

        script.Held = script.Held with { Movement = false };
        script
            .Ask(CollectResourceFromAnimal, Collectable, arrowAt: rabbit.Object.Above(0.6f))
            .Collectables.CollectableItems.Add(Items.RawMeat);
        script.Step(Info_FinishTutorial, OnLessonClick);
    }
}
