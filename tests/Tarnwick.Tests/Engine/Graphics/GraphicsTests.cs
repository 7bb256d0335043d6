/*
 * Checks the drawing side of the engine without comparing pictures: welded meshes, bounding
 * spheres, cameras, blend shapes, particles and gauge colours. Meshes come from ModelBuilder, and
 * components sit on scene objects made in each test. Results are held against a fresh calculation,
 * such as a new WeldedMesh or BoundingSphere.Of, or against values worked out by hand. The
 * particle test alone runs frames, through GameLoop.RunFrame.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class GraphicsTests : GameTest
{
    static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void Welding_keeps_every_face_with_its_own_normal_colour_and_winding()
    {
        var mesh = ModelBuilder.Make(m => m.Ball(Red, default, 1).Vary(0.2));
        var welded = new WeldedMesh(mesh);

        // An unwelded mesh has three vertices for each triangle, so fewer than half as many
        // corners proves that faces share them.
        Assert.True(welded.Corners.Count < mesh.Vertices.Length / 2);
        var indices = welded.Indices.ToArray();
        for (int face = 0; face < mesh.TriangleCount; face++)
        {
            var corners = indices[(face * 3)..(face * 3 + 3)].Select(index => welded.Corners[index]).ToArray();
            var normal = Vector3
                .Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position)
                .Normalized;
            // The cross product of two edges gives the normal that the winding implies, so a face
            // whose corners were reordered the wrong way round would give about -1 here.
            Assert.True(Vector3.Dot(normal, mesh.NormalOf(face)) > 0.999f);
            // A shared corner can hold the flat normal and colour of one face only. The face's
            // third index must therefore point to a corner that carries that face's own values,
            // which limits how the welder may share corners and rotate triangles.
            Assert.Equal(ByteVector.Signed(mesh.NormalOf(face).AsVector4()), corners[2].Normal);
            Assert.Equal(ByteVector.Unsigned(mesh.Vertices[face * 3].Color.ToVector4()), corners[2].FaceColor);
        }
    }

    [Fact]
    public void One_welder_serves_mesh_after_mesh_as_a_new_one_would_and_reuses_its_buffers()
    {
        var ball = ModelBuilder.Make(m => m.Ball(Red, default, 1).Vary(0.2));
        var box = ModelBuilder.Make(m => m.Box(Red, default, new Xyz(1, 1, 1)));
        var welder = new WeldedMesh(ball);
        welder.Weld(box);
        // Both meshes have now passed through the welder, so its buffers have met each size before
        // anything is measured.
        welder.Weld(ball);

        foreach (var mesh in new[] { box, ball })
        {
            // The counter only grows and belongs to this thread, so collections and tests on other
            // threads don't disturb it. The comparisons wait until both readings are taken, since
            // ToArray allocates too.
            long before = GC.GetAllocatedBytesForCurrentThread();
            welder.Weld(mesh);
            long reusing = GC.GetAllocatedBytesForCurrentThread() - before;
            var fresh = new WeldedMesh(mesh);
            long anew = GC.GetAllocatedBytesForCurrentThread() - before - reusing;
            Assert.Equal(fresh.Corners, welder.Corners);
            Assert.Equal(fresh.Indices.ToArray(), welder.Indices.ToArray());
            // Reuse must take less than two thirds of what a new welder takes: against 9,000 bytes
            // anew, it must stay under 6,000.
            Assert.True(reusing * 3 < anew * 2, $"welding again took {reusing} bytes, a new welder {anew}");
        }
    }

    [Fact]
    public void A_model_s_sphere_follows_its_object_its_parents_and_its_mesh_while_it_is_kept_between_frames()
    {
        var mesh = ModelBuilder.Make(m => m.Box(Red, default, new Xyz(1, 2, 1)));
        var parent = new SceneObject("parent");
        var model = parent.AddChild("model", new(0, 1, 0));
        var renderer = model.Add(new MeshRenderer { Mesh = mesh });
        // Compares the renderer's sphere with one worked out afresh. It is called after every
        // change, so that a sphere kept from the step before is caught by the change that should
        // have replaced it.
        void AssertFollows() => Assert.Equal(BoundingSphere.Of(mesh, model.WorldMatrix), renderer.BoundsOf(mesh));

        AssertFollows();
        parent.Position = new(5, 0, 0);
        AssertFollows();
        model.LocalScale = new(3);
        AssertFollows();
        // Rebuild changes the mesh in place, so the renderer still holds the same reference and
        // can't notice the change by comparing references.
        mesh.Rebuild(mesh.Transformed(Matrix4x4.CreateTranslation(0, 4, 0)).Vertices);
        AssertFollows();
        renderer.Enabled = false;
        // The parent turns while the renderer is disabled, so a renderer that follows movement
        // only while enabled would answer with an old sphere.
        parent.EulerAngles = new(0, 0, 90);
        AssertFollows();
        renderer.Enabled = true;
        parent.Position = Vector3.Zero;
        AssertFollows();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_camera_and_the_renderer_agree_on_where_a_point_is_seen(bool isOrthographic)
    {
        var camera = new SceneObject("Eye") { Position = new(3, 2, 1), EulerAngles = new(20, 70, 0) }.Add(
            new Camera { IsOrthographic = isOrthographic }
        );
        var point = camera.ScreenToWorld(new(1440, 270), 8);
        var clip = Vector4.Transform(
            point,
            SceneView.Of(camera, Screen.Width / Screen.Height, RenderQuality.Still).ViewProjection
        );

        Assert.True(Vector3.Distance(new(1440, 270, 8), camera.WorldToScreen(point)) < 0.01f);
        // On a screen of 1920 by 1080, x is 2 * 1440 / 1920 - 1 = 0.5 and y is 2 * 270 / 1080 - 1
        // = -0.5, with y counted upwards from the bottom.
        Assert.True(Vector2.Distance(new(0.5f, -0.5f), clip.AsVector2() / clip.W) < 0.001f);
        Assert.True(camera.WorldToScreen(camera.Object.Position - camera.Object.Forward).Z < 0);
    }

    [Fact]
    public void A_close_up_takes_over_while_it_is_enabled_and_a_showcase_camera_never_does()
    {
        var closeUp = new SceneObject("Close-up").Add(new Camera { Priority = 10 });
        var eye = new SceneObject("Eye").Add(new Camera());
        // This camera has the highest priority of the three, but it draws into a target of its own
        // and so must not become Camera.Main.
        new SceneObject("Figure").Add(new Camera { Priority = 20, Target = new(8, 8) });

        Assert.Same(closeUp, Camera.Main);
        closeUp.Enabled = false;
        Assert.Same(eye, Camera.Main);
    }

    [Fact]
    public void Blend_shapes_move_one_renderer_and_leave_the_shared_mesh_alone()
    {
        var mesh = ModelBuilder.Make(m => m.Box(Red, default, (2, 2, 2))).AddBlendShape(point => point * 3);
        var renderer = new SceneObject("Ice").Show(mesh);
        renderer.SetBlendShapeWeight(0, 50);

        // The box reaches 1 from its centre and the shape moves that to 3. A weight of 50 goes
        // half way, 1 + 0.5 * (3 - 1) = 2, while the shared mesh stays at 1.
        Assert.Equal((2f, 1f), (renderer.ShapedMesh!.Bounds.Max.X, mesh.Bounds.Max.X));
    }

    [Fact]
    public void Particles_catch_up_unseen_freeze_in_a_pause_and_play_out_after_a_stop()
    {
        var emitter = new SceneObject("Smoke").Add(
            new ParticleEmitter
            {
                Style = new()
                {
                    Rate = 10,
                    Lifetime = (2, 2),
                    Velocity = Vector3.Up,
                },
            }
        );
        // Runs frames of 0.05 s, 20 to the second, and collects only at the end, so the emitter
        // isn't asked for particles along the way. After(0) runs no frame and shows the present
        // state.
        List<Particle> After(float seconds)
        {
            for (int frame = 0; frame < seconds * 20; frame++)
                GameLoop.RunFrame(0.05f);
            List<Particle> particles = [];
            emitter.Collect(particles, default);
            return particles;
        }

        // Ten particles a second that live for two seconds make about 20 alive at once, however
        // long the emitter has run.
        Assert.InRange(After(30).Count, 19, 20);
        emitter.Pause();
        Assert.Equal(After(0), After(5));
        emitter.Play();
        emitter.Stop();
        // With no new particles, one second outlives about half of the 20. A further 1.1 s passes
        // the two-second lifetime of the youngest.
        Assert.InRange(After(1).Count, 9, 11);
        Assert.Empty(After(1.1f));
    }

    [Theory]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0.25, 0.5, 0.5, 0)]
    [InlineData(0.5, 0, 1, 0)]
    [InlineData(0.75, 0, 0.5, 0.5)]
    [InlineData(1, 0, 0, 1)]
    [InlineData(2, 0, 0, 1)]
    public void A_gauge_goes_from_its_low_colour_through_the_middle_one_to_the_full_one(
        float share,
        float red,
        float green,
        float blue
    )
    {
        var colour = Color.Gauge(Red, new(0, 1, 0), new(0, 0, 1), share);

        Assert.Equal(new Vector4(red, green, blue, 1), colour.ToVector4());
    }
}
