/*
 * Builds the opening lesson in the glade: look, walk, take the axe, fell a tree, feed the fire and
 * go to the cabin. AddTo first places the props, then adds the steps in playing order, each with
 * the Hud and Held values set just before it. Colliders chain the steps together, as finishing one
 * switches on what a later one needs: the axe after walking, the fire after chopping and the door
 * after the remark on temperature.
 */
using static Tarnwick.Game.PlayerActionsTypes;
using static Tarnwick.Game.TutorialStates;

namespace Tarnwick.Content;

/// <summary>Looking, walking, chopping and keeping warm.</summary>
static class GladeTutorial
{
    public static readonly Spot AxePlace = Glade.Camp.At(-1.5, -5);
    public static readonly Spot TreePlace = Glade.Camp.At(5, 0.5);
    public static readonly Spot FirePlace = Glade.Camp.At(-1.5, 0.5);

    static readonly TimeSpan Dusk = new(17, 20, 0);

    public static void AddTo(Place place)
    {
        var script = new TutorialScript(place, next: SceneNames.SCENE_02);
        script.BeginAt(Dusk);
        var axe = StickInBlock(script.Pickup(Items.Axe, place.ChoppingBlock(AxePlace)));
        var tree = place.FellableTree(TreeKind.YoungSpruce, TreePlace);
        var fire = place.Campfire(FirePlace).Object;
        var door = script.Trigger(ExitLocationScene02, Glade.CabinDoor.Moved(0, -1), size: new(3.5f, 3, 2));
        // The axe, tree and fire lie at most about 5.2 metres from the camp's centre, so the claim
        // covers all three with room to spare.
        place.Claim(Glade.Camp, radius: 8);

        // Whatever is taken or used before its step does not count, so each comes within reach only with its step.
        axe._collider.Enabled = false;
        var hearth = fire.Require<Collider>();

        script.Held = new()
        {
            Time = true,
            Movement = true,
            Rotation = true,
            Needs = NeedState.EnableTemperature,
        };
        script.Explain(Info_GreetingsAndTemperature).DisabledCollider = hearth;

        // True in Held means frozen. Looking is freed here and walking one step later, so the
        // player learns them one at a time.
        script.Held = script.Held with { Rotation = false, Needs = NeedState.OnlyTemperature };
        script.Ask(ControlRotation, Rotate);

        script.Held = script.Held with { Movement = false };
        script.Ask(ControlMovement, Move).EnabledColliderOnFinish = axe._collider;
        script.Ask(GetAxe, Collectable, arrowAt: axe.Object.Above(0.55f)).Collectables.CollectableItems.Add(Items.Axe);
        script.Ask(ChoppingTree, ChopTree, arrowAt: tree.Object.Above(1.7f)).EnabledColliderOnFinish = hearth;

        script.Hud = new() { _isInteractionButtonEnabled = true };
        script.Ask(AddingFuel, AddFuel, arrowAt: fire.Above(0.6f)).InteractionType = InteractionTypes.BonfireFuel;

        script.Hud = script.Hud with { _isTimePanelEnabled = true };
        // Lets the clock run during the remark, at a scale of 1.5; it is stopped again for the
        // walk to the door.
        script.Held = script.Held with { Time = false, TimeTutorialScale = 1.5f };
        script.Remark(Info_TemperatureNeed, thenEnable: door);

        script.Hud = script.Hud with { _isNavigationPanelEnabled = true };
        script.Held = script.Held with { Time = true };
        script.Ask(ExitLocationScene02, ExitTrigger, arrowAt: door.Object.Above(2.2f)).Navigation = new()
        {
            CurrentTarget = door.Object,
        };
    }

    // Lying flat, it cannot be made out from the snowmobile.
    static CollectableResource StickInBlock(CollectableResource axe)
    {
        // Changes the pickup in place and hands back the same object, so the caller can go on to
        // use its collider.
        axe.Object.EulerAngles = new(0, Glade.Start.Heading + 90, 0);
        axe.Object.LocalScale = new(1.3f);
        var model = axe._dissapearOnCollectObject.TurnedBy(120, 0, 0);
        model.Require<MeshRenderer>().Mesh = ItemModels.Of(Items.Axe);
        model.LocalPosition = new(0, 0.33f, -0.36f);
        ((BoxCollider)axe._collider).Size = new(0.7f, 0.8f, 1.1f);
        return axe;
    }
}
