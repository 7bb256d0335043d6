/*
 * Checks ray and sphere casts, and the world bounds that colliders report, against values worked
 * out by hand or asked of the terrain. No test here runs a physics step, so casts and bounds have
 * to reflect objects as they were just placed, moved or disabled. The scenes are built around
 * Middle with the helpers of PhysicsStage.
 */
namespace Tarnwick.Tests;

public sealed class CastTests : PhysicsStage
{
    [Fact]
    public void Rays_and_spheres_meet_the_terrain_on_its_surface_from_any_side()
    {
        var terrain = Terrain((x, z) => 2 * MathF.Sin(x * 0.3f) * MathF.Cos(z * 0.2f));
        var random = new Random(1);
        for (var i = 0; i < 600; i++)
        {
            // Every third one runs exactly down a corner of the grid.
            var origin = Middle + new Vector3(random.Next(-8, 8) * 2, 6, random.Next(-8, 8) * 2);
            // Sideways travel is at most twice the drop. From 6 m up to the lowest ground at -2
            // that is 16 m, so a cast starting up to 16 m out ends within the terrain's 40 m and
            // well short of the 60 m limit.
            var direction =
                i % 3 == 0 ? Vector3.Down : new(random.NextSingle() * 4 - 2, -1, random.NextSingle() * 4 - 2);
            // Even rounds have radius 0 and are plain rays; odd ones sweep a sphere of 0.035.
            Assert.True(Physics.SphereCast(origin, i % 2 * 0.035f, direction, out var hit, 60, LayerMask.All));
            terrain.TryGetSurface(hit.Point, out var height, out var normal);
            Assert.Equal(height, hit.Point.Y, 0.01f);
            Assert.True(Maths.Angle(normal, hit.Normal) < 30);
        }
    }

    [Fact]
    public void A_ray_takes_the_nearest_collider_that_it_is_allowed_and_does_not_start_in()
    {
        // The sphere and the first box both enclose the ray's start and must be passed over. The
        // next box is on layer 5, which the mask leaves out.
        At(0, 0, 0).Add(new SphereCollider { Radius = 1 });
        Block(0, 0, 0, Vector3.One);
        Block(0, 0, 3, Vector3.One).Object.Layer = new(5);
        var trigger = At(0, 0, 6).Add(new CapsuleCollider { IsTrigger = true });
        var wall = Block(0, 0, 30, Vector3.One);

        Assert.Equal((trigger, 5.5f), Cast(hitTriggers: true));
        Assert.Equal((wall, 29.5f), Cast(hitTriggers: false));
        // The wall's near face moves from 29.5 to 19.5, and the very next cast must see it there.
        wall.Object.Position -= Vector3.Forward * 10;
        Assert.Equal((wall, 19.5f), Cast(hitTriggers: false));
        wall.Enabled = false;
        Assert.Null(Cast(hitTriggers: false).Item1);
        Assert.False(Physics.Raycast(Middle, Vector3.Zero, out _, 50, LayerMask.All));

        static (Collider?, float) Cast(bool hitTriggers)
        {
            // The direction is 7 long, yet the distances expected are in metres, so its length
            // must not scale them.
            Physics.Raycast(Middle, new(0, 0, 7), out var hit, 50, ~new Layer(5), hitTriggers);
            return (hit.Collider, MathF.Round(hit.Distance, 2));
        }
    }

    [Fact]
    public void A_shape_takes_the_scale_turn_and_offset_of_its_object_and_parents()
    {
        var parent = At(0, 0, 0);
        (parent.LocalScale, parent.Rotation) = (new(2), Quaternion.CreateFromYawPitchRoll(MathF.PI / 2, 0, 0));
        var child = new SceneObject("Child");
        child.SetParent(parent, keepWorldPose: false);
        child.LocalScale = new(1, 1, 1.5f);
        var ball = child.Add(new SphereCollider { Center = new(0, 0, 2), Radius = 0.5f });
        var box = At(0, 0, 20).Add(new BoxCollider { Center = new(1, 0, 0), Size = new(1, 1, 2) });
        box.Object.LocalScale = new(3, 1, 1);

        // Turned a quarter about the vertical, the child's forward lies along the world's x.
        AssertNear(Middle + new Vector3(6, 0, 0), ball.Bounds.Centre);
        AssertNear(new(3), ball.Bounds.Size);
        AssertNear(Middle + new Vector3(3, 0, 20), box.Bounds.Centre);
        AssertNear(new(3, 1, 2), box.Bounds.Size);

        static void AssertNear(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
    }
}
