/*
 * Builds camera-facing quads on the processor and draws them in one call. Gather takes the view's
 * axes, then turns the particles and lamp flares of one render group into corners in world space,
 * six to a quad. Draw uploads whatever the last Gather left and does not clear it, so Gather has
 * to come first. The eye and axes are fields because the helpers that Gather calls read them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>Draws particles and the halos of lamps, as quads that face the viewer.</summary>
sealed unsafe class SpritePass
{
    /// <summary>
    /// Emitters farther off than this are skipped, except those that surround the camera.
    /// </summary>
    const float EmitterReachMetres = 120;

    const float NearestFlakeMetres = 0.9f;
    const float NearestFlakeIndoorsMetres = 14;
    const float HighestRoofMetres = 9;

    readonly ShaderProgram _shader = new("sprite", "sprite");
    readonly uint _layout = Gl.GenVertexArray();
    readonly StreamBuffer _buffer = new(LayOut);
    readonly List<Particle> _particles = [];
    readonly List<Corner> _corners = [];

    readonly Lamps _lamps;
    Vector3 _eye,
        _forward,
        _right,
        _up;

    public SpritePass(Lamps lamps)
    {
        _lamps = lamps;
    }

    /// <summary>Makes the corners of what the group shows, for <see cref="Draw"/>.</summary>
    public void Gather(in SceneContent scene, in SceneView view, RenderGroup? group, Vector3 daylight)
    {
        (_eye, _forward, _right, _up) = (view.Position, view.Forward, view.Right, view.Up);
        _corners.Clear();

        foreach (var emitter in scene.Emitters)
            if (
                emitter.Group == group
                && (
                    emitter.Style.SurroundsCamera
                    || Vector3.Distance(emitter.Object.Position, _eye) < EmitterReachMetres
                )
            )
                Add(emitter, daylight);
        foreach (var flare in scene.Flares)
            if (flare.Group == group && flare.Kind == FlareKind.Lamp)
                Add(flare, daylight);
    }

    /// <summary>
    /// Depth writes are off, so that no quad hides another behind it. Blending, culling and the
    /// depth mask stay as set here on return.
    /// </summary>
    public void Draw()
    {
        if (_corners.Count == 0)
            return;

        _shader.Use();
        Gl.Enable(EnableCap.Blend);
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(false);
        Gl.BindVertexArray(_layout);
        int first = _buffer.Write<Corner>(CollectionsMarshal.AsSpan(_corners));
        Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)_corners.Count);
    }

    static void LayOut()
    {
        Attribute(0, 3, VertexAttribPointerType.Float, sizeof(Corner), 0);
        Attribute(1, 4, VertexAttribPointerType.Byte, sizeof(Corner), 12);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Corner), 16);
    }

    /// <summary>
    /// Looks straight up from the eye that Gather stored, so it holds only for the current view.
    /// </summary>
    bool IsUnderRoof => Physics.Raycast(_eye, Vector3.Up, out _, HighestRoofMetres, LayerMask.All, hitTriggers: false);

    void Add(ParticleEmitter emitter, Vector3 daylight)
    {
        // The ray is cast only for emitters that surround the camera, as the test stops at the
        // first false.
        float nearestFlake =
            emitter.Style.SurroundsCamera && IsUnderRoof ? NearestFlakeIndoorsMetres : NearestFlakeMetres;
        var style = emitter.Style;
        // Flakes and smoke catch light from every side, so they are paler than the ground.
        var scattered = Vector3.Lerp(daylight, new Vector3(MathF.Max(daylight.X, daylight.Z)), 0.5f) * 1.1f;
        _particles.Clear();
        emitter.Collect(_particles, _eye);
        foreach (var particle in _particles)
        {
            // Distance along the view direction, not straight to the eye; zero or less is beside
            // or behind the viewer.
            float depth = Vector3.Dot(particle.Position - _eye, _forward);
            if (depth <= 0)
                continue;
            var color = particle.Color.ToVector4();
            // The sum can pass 1 and is capped there, so light never lifts a particle above its
            // own colour. Alpha is left alone.
            if (style.Shading == Shading.Lit)
                color *= new Vector4(Vector3.Min(scattered + _lamps.LightAt(particle.Position) * 0.2f, Vector3.One), 1);
            // Fades flakes out as they near the eye: between 0.9 and 0.45 m in the open, between
            // 14 and 7 m under a roof.
            if (style.SurroundsCamera)
                color.W *= Maths.SmoothStep(nearestFlake / 2, nearestFlake, depth);
            AddQuad(particle, color, style.Shape, style.Shading);
        }
    }

    void Add(Flare flare, Vector3 daylight)
    {
        // Drawn nearer than the lamp, so that the lamp's own glass and the wall behind it do not cut the halo.
        var toEye = _eye - flare.Object.Position;
        // The share of the way to the eye, at most half. A halo of size 2 seen from 10 m moves 0.6
        // / 10 = 0.06 of the way and shrinks by the same 6%, so it looks as large as before.
        float pull = MathF.Min(flare.Size * 0.3f / MathF.Max(toEye.Length(), 0.01f), 0.5f);
        // Full daylight weakens the halo: the factor falls from 0.75 at 0 to 0.25 at 1.
        var color = flare.Color.WithAlpha(flare.Color.A * (0.75f - 0.5f * daylight.Y));
        AddQuad(
            new Particle(flare.Object.Position + toEye * pull, flare.Size * (1 - pull), 0, color),
            color.ToVector4(),
            ParticleShape.Soft,
            Shading.Additive
        );
    }

    void AddQuad(in Particle particle, Vector4 color, ParticleShape shape, Shading shading)
    {
        bool isShard = shape == ParticleShape.Shard;
        var (sin, cos) = isShard ? MathF.SinCos(particle.Angle) : (0, 1);
        float half = particle.Size * (shape == ParticleShape.Soft ? 0.7f : 0.5f);
        var across = (_right * cos + _up * sin) * half;
        var along = (_up * cos - _right * sin) * half;
        // Turns the square into a diamond: corners (1, 1) and (-1, -1) land on plus and minus
        // along, the other two on plus and minus 0.6 of across.
        if (isShard)
            (across, along) = ((across * 0.6f + along) / 2, (along - across * 0.6f) / 2);
        uint paint = ByteVector.Unsigned(color);
        float rim = isShard ? 0 : 1;
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)]
        )
        {
            // The first two parts tell the shader where in the quad it is; they are zero at every
            // corner of a shard.
            uint form = ByteVector.Signed(
                new Vector4(corner * rim, shape == ParticleShape.Soft ? 0 : 1, shading == Shading.Additive ? 0 : 1)
            );
            _corners.Add(new Corner(particle.Position + across * corner.X + along * corner.Y, form, paint));
        }
    }

    /// <summary>
    /// Uploaded as it lies in memory, 12 + 4 + 4 = 20 bytes, so its fields must keep the order and
    /// offsets that LayOut gives.
    /// </summary>
    readonly record struct Corner(Vector3 Position, uint Form, uint Color);
}
