/*
 * Builds the hunting lesson on the valley's range: take bow and arrows, aim, shoot, lower the bow
 * and take the meat. AddTo places the props and the cage, then adds the steps in order, with the
 * local Hunt adding the four that deal with aiming. The tutorial ends here, so the script gets no
 * next scene.
 */
using static Tarnwick.Game.PlayerActionsTypes;
using static Tarnwick.Game.TutorialStates;

namespace Tarnwick.Content;

/// <summary>The bow, and the first hunt.</summary>
static class ValleyTutorial
{
    const int Arrows = 9;

    public static readonly Spot BowPlace = Valley.Range.At(-3.4, -3);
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
        // A wide capsule around the rabbit that keeps the player 4 metres off until the hunt
        // begins.
        var keepOff = script.Own(
            place.Add("Out of the axe's reach", RabbitPlace).Add(new CapsuleCollider { Radius = 4, Height = 20 })
        );
        // Twelve walls about 11.25 metres wide stand 20 metres out, each a little wider than its
        // share so that the corners close. The rabbit, about 11.9 metres from the centre, is well
        // inside.
        script.Cage(Valley.Range.At(0, -5), radius: 20);
        place.Claim(Valley.Range, radius: 11);

        script.Hud = new() { _isHealthbarEnabled = true, _isTimePanelEnabled = true };
        script.Held = script.Held with { Needs = NeedState.Full };
        script
            .Ask(GetBowAndArrows, Collectable, arrowAt: bow.Object.Above(0.3f))
            .Collectables.CollectableItems.AddRange(Items.Bow, Items.Arrow);

        // From here the rabbit is in plain sight, and its meat cannot be taken before it is asked for.
        script.Held = script.Held with
        {
            Movement = true,
        };
        Hunt(TapToAim, StartAim, new() { CanEnterAim = true });
        Hunt(SwipeToAim, Aim, new() { CanEnterAim = true }, arrowAt: rabbit.Object.Above(0.6f));
        Hunt(
            TapToShot,
            Shot,
            new()
            {
                CanEnterAim = true,
                CanShoot = true,
                Target = rabbit,
            }
        );
        // Each hunting step allows only what it names: shooting is possible in the step before
        // this one, and leaving the aim only here.
        Hunt(TapToExitAim, FinishAim, new() { CanEnterAim = true, CanExitAim = true });

        // Walking was frozen for the hunt and is freed so the player can reach the meat.
        script.Held = script.Held with { Movement = false };
        script
            .Ask(CollectResourceFromAnimal, Collectable, arrowAt: rabbit.Object.Above(0.6f))
            .Collectables.CollectableItems.Add(Items.RawMeat);
        // Shows nothing itself and waits for a lesson click to close the list.
        script.Step(Info_FinishTutorial, OnLessonClick);

        // A quick player finishes a step before it is shown, so each of these clears the way to the rabbit.
        void Hunt(TutorialStates state, PlayerActionsTypes awaited, ShotSettings allowed, Vector3? arrowAt = null)
        {
            var step = script.Ask(state, awaited, arrowAt);
            step.Shot = allowed;
            step.DisabledCollider = keepOff;
        }
    }
}
