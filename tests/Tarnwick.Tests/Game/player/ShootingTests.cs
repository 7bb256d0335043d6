/*
 * Takes weapons through aiming, firing and putting away, and checks the camera, the panel and what
 * the shot hits. Aim is the common start: it stocks one round, takes the weapon in hand and
 * confirms that the scope is up. Scene objects are looked up afresh through Panel and Handler at
 * each use.
 */
namespace Tarnwick.Tests;

public sealed class ShootingTests : PlayerTest
{
    static ShootPanelUI Panel => Stage.Find<ShootPanelUI>()!;
    static ShootHandler Handler => Stage.Find<ShootHandler>()!;

    [Fact]
    public void The_aim_button_shows_only_for_a_ranged_weapon_and_a_change_of_item_ends_the_scope()
    {
        Aim(Items.Rifle);
        Assert.NotSame(Handler._cameraToChangeFow, Camera.Main);

        // The first pass starts from the rifle's scope, so taking the bow must already bring back
        // the main camera and its field of view of 62.
        foreach (
            var (item, isShown) in new (Item, bool)[]
            {
                (Items.Bow, true),
                (Items.Axe, false),
                (Items.Pistol, true),
                (Items.Knife, false),
            }
        )
        {
            Take(item);
            Panel.OnCancelAim();
            Assert.Equal(isShown, Panel._aimButton.Object.ActiveSelf);
            Assert.Same(Handler._cameraToChangeFow, Camera.Main);
            Assert.Equal(62, Camera.Main!.FieldOfView, 0.1f);
        }
    }

    [Fact]
    public void The_video_grants_the_ammunition_that_ran_out_whatever_is_in_hand_by_then()
    {
        Game.Wait(12);
        Aim(Items.Shotgun);
        // Aim gave a single shell, so one shot empties the gun and the aim ends by itself.
        Player.Press(Key.MouseLeft).Until(() => !Handler.IsAiming);
        // The knife replaces the shotgun before the video, so the reward cannot depend on the item
        // in hand.
        Take(Items.Knife);
        Player.Click(Panel._extraBulletsRVButton).WatchVideo();
        Player.Until(() => Pack.GetItemCount(Items.ShotgunShell) == AdsSystem.Instance.Settings.BulletsForRV);
    }

    [Fact]
    public void The_aim_follows_a_moving_target_without_moving_the_player_and_lets_go_upright()
    {
        var target = Box(Layers.Target, 0, 12);
        var stood = Player.Feet;
        Aim(Items.Pistol);
        // Over 120 frames the target drifts 7.2 m along X and 3.6 m up, too far for an aim that
        // stays put.
        for (var frame = 0; frame < 120; frame++, Game.Step())
            target.Position += new Vector3(0.06f, 0.03f, 0);

        var eye = Manager.Body.Eye;
        Assert.True(Maths.Angle(eye.Forward, target.Position - eye.Position) < 1);
        var view = eye.Forward;
        Player.Press(Key.MouseRight).Wait(0.5f);
        // Letting go must keep the view while the body itself stays upright.
        Assert.True(Maths.Angle(view, eye.Forward) < 1);
        Assert.Equal(1, Manager.Object.Up.Y, 0.001f);
        Assert.True(Vector3.Distance(stood, Player.Feet) < 0.02f);
    }

    [Fact]
    public void An_arrow_passes_through_zones_and_breaks_in_what_can_be_hit()
    {
        // The trigger box stands at 4 m, right in the path to the solid prop at 8 m.
        Box(Layers.Default, 0, 4).Require<Collider>().IsTrigger = true;
        var prop = Box(Layers.Default, 0, 8).Add(new ShotInteraction { _type = ShotReactionTypes.PhysicalDestroy });
        HitData? hit = null;
        prop.OnHit += data => hit = data;
        Aim(Items.Bow);
        Player.Press(Key.MouseLeft).Until(() => hit != null, 1);

        var arrow = hit!.Bullet!.Require<Arrow>();
        Assert.Same(prop.Object, arrow.Object.Parent);
        Assert.Same(Manager.CombatActor.Object, hit.Attacker);
        Assert.True(arrow._brokenArrow.ActiveInHierarchy);
        Assert.False(arrow._collectableArrow.Object.ActiveInHierarchy);
    }

    void Aim(Item weapon)
    {
        // The round goes in before the weapon is taken; weapons without a bullet type cannot be
        // used here.
        Pack.Add(weapon.GetWeapon().Bullet!, 1);
        Take(weapon);
        Player.Press(Key.MouseRight).Wait(0.6f);
        Assert.True(Handler.IsAiming);
    }
}
