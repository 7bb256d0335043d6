/*
 * Builds the cabin part of the tutorial as one ordered list of steps: eat supper, put on the hat
 * from the chest, sleep, then leave by the inner door. Each step takes the Hud and Held values
 * current when it is added, so every assignment must come before the steps it is meant for and
 * lasts until the next one. The three parts therefore depend on their order in AddTo: Dress starts
 * from the settings Supper left, and SleepAndLeave from those of Dress. The props are owned by the
 * script and go when the tutorial goes.
 */
using static Tarnwick.Game.PlayerActionsTypes;
using static Tarnwick.Game.TutorialStates;

namespace Tarnwick.Content;

/// <summary>The pack, eating, dressing and sleeping.</summary>
static class CabinTutorial
{
    /// <summary>
    /// The length of the swing; half of it, 0.6 seconds, becomes the door's _openTime.
    /// </summary>
    const float DoorSeconds = 1.2f;

    // The night's sleep has the screen for three seconds.
    const float SecondsAsleep = 3.5f;

    // Late enough for the sleep to end in the morning.
    static readonly TimeSpan SmallHours = new(days: 1, hours: 3, minutes: 30, seconds: 0);
    /// <summary>
    /// Offset of the words from the control they explain, for buttons that need the text to their
    /// left.
    /// </summary>
    static readonly Vector2 ToTheLeft = new(-400, -40);

    public static void AddTo(Place place)
    {
        // Script first, since the parts add to it; the hour of 27:30 counts on from the first day,
        // 10 hours and 10 minutes after the glade's 17:20.
        var script = new TutorialScript(place, next: SceneNames.SCENE_03_1);
        script.BeginAt(SmallHours);
        Supper(script, place);
        Dress(script, place);
        SleepAndLeave(script, place);
    }

    static void Supper(TutorialScript script, Place place)
    {
        // One array feeds both the pickups and the list the step waits for, so a new item cannot
        // be laid out and then forgotten. The three lie at -0.2, 0.18 and 0.56 along the table.
        Item[] supper = [Items.Water, Items.Beans, Items.FirstAidKit];
        for (var i = 0; i < supper.Length; i++)
            script.Pickup(supper[i], Cabin.Table.At(0.38 * i - 0.2, Furniture.TableHeight, -0.1));

        script.Held = script.Held with { Needs = NeedState.OnlyTemperature };
        script
            .Ask(
                GetFoodAndDrink,
                Collectable,
                arrowAt: place.Resolve(Cabin.Table.At(0, Furniture.TableHeight + 0.35, 0))
            )
            .Collectables.CollectableItems.AddRange(supper);

        // Only here: the loss comes twice with every step that has it, and a second such step would kill.
        script.Hud = new() { _isHealthbarEnabled = true };
        script.Held = script.Held with { Needs = NeedState.EnableTemperatureAndFoodAndDrink };
        script.Explain(Info_FoodDrinkNeeds).IsHealthDecrease = true;

        // The pack's button stays on from here, so that closing the pack too early is never the end.
        script.Hud = script.Hud with
        {
            _isInventoryButtonEnabled = true,
        };
        script.Held = script.Held with { Needs = NeedState.OnlyTempAndFoodAndDrink };
        // The arrow-free steps from here work on the screen: first the pack button, then one drag
        // for each item of the supper, then the close button.
        script.PointOut(OpenInventoryForFood, OpenInventory, player => player.GameUI._inventoryButton, ToTheLeft);
        script.ShowDrag(DragWater, PlacingFoodToCharZone, Items.Water);
        script.ShowDrag(DragBeans, PlacingFoodToCharZone, Items.Beans);
        script.ShowDrag(DragAidKit, PlacingFoodToCharZone, Items.FirstAidKit);
        ClosePack(script, CloseInventoryAfterFood);
    }

    static void Dress(TutorialScript script, Place place)
    {
        var chest = place.TutorialCrate(Cabin.Chest, Cabin.Chest.Heading, (Items.KnitHat, 1));
        script.Own(chest);
        // The pack button goes away while the chest is the task, and comes back below for the
        // steps after it.
        script.Hud = script.Hud with { _isInteractionButtonEnabled = true, _isInventoryButtonEnabled = false };
        script.Ask(InteractWithContainer, OpenContainer, arrowAt: chest.Object.Above(1)).InteractionType =
            InteractionTypes.Open;

        script.Hud = script.Hud with { _isInventoryButtonEnabled = true };

        // It may be another container that was opened, so there has to be a way out and back in.
        var wear = script.ShowDrag(WearClothes, PlacingClothToCharZone, Items.KnitHat);
        wear.InteractionType = InteractionTypes.Open;
        // Copies the settings with a change, because ShowDrag has already stored the hat there as
        // the item to interact with, and a new object would lose it.
        wear.Inventory = wear.Inventory with { CloseInventory = true };
        ClosePack(script, CloseContainer);
    }

    static void SleepAndLeave(TutorialScript script, Place place)
    {
        WorldTemplates.AddBed(place.Furnish(Furniture.Bed, Cabin.Bed, Cabin.Bed.Heading), bedLevel: 1);
        // Made before the door, which needs this collider, and before the exit step, whose arrow
        // hangs over it. It starts switched off.
        var way = script.Trigger(ExitLocationScene03, Cabin.BackDoor.Moved(0, -0.9), size: new(3.6f, 2.4f, 1.4f));

        script.Hud = script.Hud with { _isInventoryButtonEnabled = false, _isTimePanelEnabled = true };
        script.Held = script.Held with { Needs = NeedState.EnableFull };
        script.Ask(InteractWithBed, EnterSleepMode, arrowAt: place.Resolve(Cabin.Bed.At(0, 0.9, 0))).InteractionType =
            InteractionTypes.Sleep;

        // Time has been held since the start of the script; it is released here so that the clock
        // can run on through the sleep.
        script.Held = script.Held with { Time = false, Needs = NeedState.Full };
        script
            .PointOut(
                TutorialStates.StartSleep,
                PlayerActionsTypes.StartSleep,
                SleepButton,
                new(0, -310),
                clearSquare: 620
            )
            .DelayBeforeNextLesson = SecondsAsleep;

        var leave = script.Ask(ExitLocationScene03, ExitTrigger, arrowAt: way.Object.Above(1.6f));
        leave.InteractionType = InteractionTypes.Open;
        leave.EnabledColliderOnFinish = script.Own(InnerDoor(place, way)).Object.Require<Collider>();
    }

    /// <summary>
    /// Adds the step that points at the pack's close button. The Inventory settings are replaced
    /// whole, which is fine because PointOut sets none.
    /// </summary>
    static void ClosePack(TutorialScript script, TutorialStates state) =>
        script
            .PointOut(state, CloseInventory, player => player.InventoryView._closeInventoryButton, ToTheLeft)
            .Inventory = new() { CloseInventory = true };

    /// <summary>
    /// Takes a player only to fit the signature PointOut asks for. The sleep screen may still be
    /// inactive, hence includeInactive, and it must exist by the time this is called.
    /// </summary>
    static SceneObject SleepButton(PlayerManager player) =>
        Stage.Find<SleepUI>(includeInactive: true)!._sleepButton.Object;

    /// <summary>
    /// Builds the door whose opening switches on the exit trigger behind it, so the way out counts
    /// only once the door has been opened.
    /// </summary>
    static InteractiveDoor InnerDoor(Place place, Collider beyond)
    {
        var leaf = place.Add("Inner door", Cabin.InnerDoor.At(-0.62, 0.1)).OnLayer(Layers.Container);
        leaf.AddModel("Planks", PropModels.PlankDoor).LocalScale = new(1.14f, 1.08f, 1);
        // The origin is the hinge edge: the box is 1.24 wide around 0.62, so it runs from 0 to
        // 1.24 and turns about its side. Its height of 2.3 around 1.15 puts the bottom at 0.
        leaf.AddSolidBox((0.62, 1.15, 0), (1.24, 2.3, 0.08));
        leaf.Add<Outline>();
        var swing = new AnimationClip(DoorSeconds, looping: false).Turn(
            AnimationClip.Self,
            (0, 0, 0, 0),
            (1, 0, -100, 0)
        );
        return leaf.Add(
            new InteractiveDoor
            {
                _openAnimator = leaf.Add(new Animator { Graph = AnimationGraph.Of(swing), Enabled = false }),
                _enableColliderOnOpen = beyond,
                _openTime = DoorSeconds / 2,
            }
        );
    }
}
