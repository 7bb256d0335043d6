/*
 * Photographs what the player holds and the prompts for things within reach. Both stops start the
 * valley scene and then drive the game through key presses, with Pack as the shared inventory. In
 * the first, Take puts an item in the pack and returns it, so that Swing or Shoot can use its name
 * for the pictures that follow.
 */
namespace Tarnwick.Playtest;

sealed class PlayerTour : Script
{
    static InventoryManager Pack => PlayerManager.Instance.Inventory;

    [TourStop("hands")]
    void Hands()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Valley.Meadow);
        TargetTemplates.ShootingRange.Instantiate(
            Game.PointOf(Valley.Meadow.At(0, 9)),
            Quaternion.Euler(0, Valley.Meadow.Heading, 0)
        );
        Pack.ClearActiveSlot();
        Game.Wait(0.6f);
        Game.Shot("hands-empty");
        Swing("empty");

        foreach (var tool in (Item[])[Items.Axe, Items.Pickaxe, Items.Torch, Items.Knife])
            Swing(Take(tool).Name);
        foreach (var weapon in (Item[])[Items.Bow, Items.CompoundBow, Items.Pistol, Items.Shotgun, Items.Rifle])
        {
            // Ammunition goes in before the weapon is taken and fired. The list may hold only
            // items whose weapon has a bullet, as the result is used without a null check.
            Pack.Add(weapon.GetWeapon().Bullet!, 3);
            Shoot(Take(weapon));
        }
    }

    [TourStop("interaction")]
    void Interaction()
    {
        var stand = new Site(Valley.Barn.At(-11, -19).OnMap, Valley.Barn.Heading);
        Game.StartIn(SceneNames.SCENE_03_1, at: stand);
        Stage.FindAll<AnimalController>().ForEach(animal => animal.Object.SetActive(false));
        Player.Press(Key.Q).Face(stand.Heading).Press(Key.Q);
        Game.Shot("controls-with-free-pointer");

        Pack.AddFromVision(Items.Knife, 1);
        var carcass = Stage.Find<CommonBreakableObject>()!;
        Player.WalkTo(carcass, within: 2).LookAt(carcass).Wait(1);
        Game.Shot("interaction-strike");

        // The walk to the carcass moved the player, and the branch and bonfire below are placed
        // relative to this stand.
        Player.WalkTo(stand);
        var lying = PickupTemplates
            .Loot(Items.Branch)
            .Instantiate(Game.PointOf(stand.At(-0.5, 1.5)), Quaternion.Identity);
        Player.LookAt(lying).Wait(0.2f);
        Game.Shot("interaction-pick-up");

        // Fuel is in the pack before the player looks at the bonfire, so there is something to
        // feed it.
        foreach (var fuel in (Item[])[Items.Wood, Items.Coal])
            Pack.Add(fuel, 3);
        Player
            .Wait(1)
            .LookAt(WorldTemplates.Bonfire.Instantiate(Game.PointOf(stand.At(0, 2.2)), Quaternion.Identity))
            .Wait(1);
        Game.Shot("interaction-fuel");
    }

    Item Take(Item item)
    {
        Pack.AddFromVision(item, 1);
        Game.Wait(1);
        Game.Shot($"hands-{item.Name}");
        return item;
    }

    void Swing(string held)
    {
        var hands = PlayerManager.Instance.Hands._handsAnimator;
        // The state name is tested along with the phase, because another animation could also be
        // past 0.3. The second picture then waits for 0.52 of the same swing.
        Player.Press(Key.MouseLeft).Until(() => hands.StateName.EndsWith("Swing") && hands.Phase > 0.3f);
        Game.Shot($"hands-{held}-raised");
        Player.Until(() => hands.Phase > 0.52f);
        Game.Shot($"hands-{held}-striking");
        Game.Wait(1);
    }

    void Shoot(Item weapon)
    {
        Player.Press(Key.MouseRight).Wait(0.7f);
        Game.Shot($"hands-{weapon.Name}-aiming");
        // The button is down for only 0.04, and the picture follows at once to catch the shot
        // itself.
        Player.Hold(Key.MouseLeft).Wait(0.04f).Release(Key.MouseLeft);
        Game.Shot($"hands-{weapon.Name}-shot");
        // Lets the shot play out, then presses the aim button again, so each weapon begins with
        // the same first press.
        Player.Wait(2.2f).Press(Key.MouseRight).Wait(0.5f);
    }
}
