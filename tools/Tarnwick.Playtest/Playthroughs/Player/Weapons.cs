/*
 * Tries out every listed weapon on a shooting range, then fetches an arrow back and uses a knife.
 * Play lays out weapons and ammunition behind the stand, empties the pack of ammunition, and then
 * picks up and shoots one weapon after another through ShootDry. Hits are counted by a handler on
 * the butt, in a local variable that is reset for each weapon. The order matters, since the
 * shooting steps use whatever weapon was picked up last.
 */
namespace Tarnwick.Playtest;

sealed class Weapons : Script
{
    const int Rounds = 2;

    static readonly Site Stand = Valley.Meadow;

    static InventoryManager Pack => PlayerManager.Instance.Inventory;
    static bool IsAiming => PlayerManager.Instance.Object.Require<ShootHandler>().IsAiming;

    [Playthrough("weapons")]
    void Play()
    {
        Game.StartIn(SceneNames.SCENE_03_1, at: Stand);
        var range = Put(TargetTemplates.ShootingRange, Stand.At(0, 10));
        var butt = range.FindChild("Butt")!;
        var hits = 0;
        butt.Require<ShotInteraction>().OnHit += _ => hits++;

        // Bow has to stay last: FetchArrowBack shoots without choosing a weapon.
        Weapon[] weapons =
        [
            .. new Item[] { Items.Pistol, Items.Rifle, Items.Shotgun, Items.CompoundBow, Items.Bow }.Cast<Weapon>(),
        ];
        // The five weapons lie 2 metres apart, from -4 to 4. ToList lays them all at once; without
        // it, each would appear only when the loop below reached it.
        var lying = weapons
            .Select(
                (weapon, i) =>
                    (
                        weapon,
                        Pickup: Lay(weapon, 1, 2 * i - 4, -3),
                        Ammunition: Lay(weapon.Bullet!, Rounds, 2 * i - 4, -6)
                    )
            )
            .ToList();
        var knife = Lay(Items.Knife, 1, 8, -3);
        var spareArrow = Lay(Items.Arrow, 1, 8, -6);
        // Later checks count exactly, so rounds already in the pack would spoil them.
        ThrowAwayAmmunition(weapons);

        foreach (var (weapon, pickup, ammunition) in lying)
        {
            Player.PickUp(ammunition).PickUp(pickup).WalkTo(Stand);
            hits = 0;
            ShootDry(weapon, butt);
            // At least two, so that a shot reported more than once still passes.
            Assert.True(hits >= Rounds, $"{weapon} hit {hits} times");
        }

        Player.PickUp(spareArrow).WalkTo(Stand);
        FetchArrowBack();
        Player.PickUp(knife);
        StrikeWithKnife();
    }

    void ShootDry(Weapon weapon, SceneObject target)
    {
        Player.Press(Key.MouseRight).Until(() => IsAiming).LookAt(target).Wait(0.5f);
        Game.Shot($"aiming-{weapon.Name}");

        // The second click comes while the buttons are locked.
        Player.Press(Key.MouseLeft).Wait(0.3f).Press(Key.MouseLeft);
        // Only the first of the two clicks may use up a round, so 1 of 2 is left.
        Assert.Equal(Rounds - 1, Pack.GetItemCount(weapon.Bullet!));
        // With the last round gone, aiming must end by itself, and pressing the right button again
        // must not bring it back.
        Player.Wait(2).Press(Key.MouseLeft).Until(() => !IsAiming).Wait(0.6f);
        Assert.Equal(0, Pack.GetItemCount(weapon.Bullet!));
        Game.Shot($"dry-{weapon.Name}");

        Player.Press(Key.MouseRight);
        Assert.False(IsAiming);
    }

    void FetchArrowBack()
    {
        // He turns a quarter away from the range so that the arrow misses the butt and lies on the
        // ground.
        Player
            .Face(Stand.Heading + 90, pitch: 14)
            .Press(Key.MouseRight)
            .Wait(0.5f)
            .Press(Key.MouseLeft)
            .Until(() => !IsAiming)
            .Wait(0.5f);
        // Single fails both when no arrow is found and when an earlier one is still lying about.
        var arrow = Stage.FindAll<CollectableResource>().Single(found => found.Object.Name == "Lying Arrow");
        Player.PickUp(arrow);
        Assert.Equal(1, Pack.GetItemCount(Items.Arrow));
    }

    void StrikeWithKnife()
    {
        var carcass = Stage.Find<CommonBreakableObject>()!;
        Player.Hurries = true;
        Player.WalkTo(carcass).LookAt(carcass);
        Game.Shot("knife");
        Player.Watch(carcass.Object, until: () => !carcass.IsAlive);
    }

    static void ThrowAwayAmmunition(Weapon[] weapons)
    {
        foreach (var weapon in weapons)
            while (Pack.GetItemCount(weapon.Bullet!) > 0)
                Pack.Remove(weapon.Bullet!, 1);
    }

    SceneObject Put(Template template, Spot at) =>
        template.Instantiate(Game.PointOf(at), Quaternion.Euler(0, Stand.Heading, 0));

    /// <summary>
    /// Builds a template on the spot whose only content is the pickup. Right and ahead are counted
    /// from the stand, so a negative ahead lies behind the shooter.
    /// </summary>
    CollectableResource Lay(Item item, int count, float right, float ahead) =>
        Put(new(item.Name, root => PickupTemplates.AddTo(root, item, count)), Stand.At(right, ahead))
            .Require<CollectableResource>();
}
