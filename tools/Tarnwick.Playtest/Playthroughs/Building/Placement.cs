/*
 * Checks placing things from the crafting page: cancelling, building, being refused, and finding
 * it all again after a restart. Aim brings up the ghost and points it, Confirm sets it down, and
 * Built looks for the result. The wood count shows at each stage what has been paid.
 */
namespace Tarnwick.Playtest;

sealed class Placement : Script
{
    static readonly Site Camp = Carpenter.Yard;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    static BuildingDummy? Ghost => Stage.Find<BuildingDummy>();

    [Playthrough("placement")]
    void Play()
    {
        Game.StartIn(SceneNames.SCENE_03_1, Camp);
        Carpenter.ArrangeCarrying(Items.Wood, 18);
        Carpenter.ArrangeCarrying(Items.Branch, 11);
        Carpenter.ArrangeCarrying(Items.Iron, 1);

        Aim(BuildingTypes.Bonfire, Camp.At(0, 4)).Press(Key.Escape).Until(() => Ghost is null);
        // Escape must cost nothing, so all 18 wood are still there.
        Assert.Equal(18, Pack.ResourceCounter.Wood);

        Place(BuildingTypes.Bonfire, Camp.At(0, 4));
        Assert.True(Built<Bonfire>(Camp.At(0, 4)).IsAlive);
        Place(BuildingTypes.SmallContainer, Camp.At(3, 3));
        Place(BuildingTypes.Shelter, Camp.At(-1.7, 5));

        // The ground, the fire and the shelter are one touch too many.
        Aim(BuildingTypes.LargeContainer, Camp.At(-0.6, 4.2));
        Assert.False(Ghost!.Condition);
        Player.Press(Key.E).Wait(0.5f);
        // The three things built took 10 of the 18 wood, and the refused press took none.
        Assert.Equal(8, Pack.ResourceCounter.Wood);
        // The refused ghost is still in hand, so he turns it to free ground and confirms without
        // crafting again.
        Player.LookAt(Game.PointOf(Camp.At(4, 0))).Hold(Key.R, 0.1f).Wait(0.5f);
        Confirm();

        Game.RestartInto(SceneNames.SCENE_03_1);
        Built<Bonfire>(Camp.At(0, 4));
        Built<Shelter>(Camp.At(-1.7, 5));
        Assert.Equal(ContainerType.Crafted_Small, Built<ItemsContainer>(Camp.At(3, 3)).Type);
        Assert.Equal(ContainerType.Crafted_Large, Built<ItemsContainer>(Camp.At(4, 0)).Type);
    }

    SimulatedPlayer Aim(BuildingTypes type, Spot at) =>
        Player.OpenPack().PressCraft(type.ToString()).Until(() => Ghost != null).LookAt(Game.PointOf(at)).Wait(0.6f);

    void Place(BuildingTypes type, Spot at)
    {
        Aim(type, at);
        Game.Shot($"placing-{type}");
        Confirm();
    }

    void Confirm() => Player.Press(Key.E).Until(() => Ghost is null).Wait(1.5f);

    T Built<T>(Spot at)
        where T : Component =>
        Assert.Single(Stage.FindAll<T>(), built => Vector3.Distance(built.Object.Position, Game.PointOf(at)) < 0.5f);
}
