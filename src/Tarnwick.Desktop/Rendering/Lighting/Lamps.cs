/*
 * Picks the lamps near a view once, then answers which of them light a mesh or a point. Gather
 * must run first, because it fills and sorts the list that Reaching, LightAt and Upload read.
 * Reaching returns a mask whose bit i stands for entry i of that list, and Upload turns such a
 * mask back into shader arrays. A mask is therefore good only until the next Gather.
 */
namespace Tarnwick.Desktop;

/// <summary>The point lights that matter to a view, nearest first.</summary>
sealed class Lamps
{
    public const int MostOnOneMesh = 8;

    /// <summary>
    /// A mask from Reaching is a uint, so a lamp past the 32nd would have no bit.
    /// </summary>
    const int MostInView = 32;
    const float ReachShareByDay = 0.12f;

    static readonly LightWalls Unwalled = new();

    readonly List<Lamp> _lamps = [];
    readonly Frustum _frustum = new();

    /// <param name="isLive">The running game, whose walls hold lamplight in; a set for a picture has none.</param>
    public void Gather(
        List<Light> lights,
        in SceneView view,
        RenderGroup? subject,
        float daylight = 0,
        bool isLive = false
    )
    {
        _lamps.Clear();
        _frustum.Enclose(view.ViewProjection);
        // Every lamp is paid for in each pixel that it may touch, and by day a distant one changes none of them.
        float farthest = MathF.Min(
            view.FarClip,
            view.Quality.LampReach * float.Lerp(1, ReachShareByDay, Maths.SmoothStep(0.6f, 0.9f, daylight))
        );
        foreach (var light in lights)
        {
            // A light whose group is no Showcase counts as null here, so a null subject takes
            // those lights and a Showcase takes only its own.
            if (
                light is not { Kind: LightKind.Point, Intensity: > 0, Range: > 0 }
                || light.Group as Showcase != subject
            )
                continue;
            var reach = new BoundingSphere(light.Object.Position, light.Range);
            // Measured to the near edge of the lit sphere, so it is negative when the viewer
            // stands inside it.
            float distance = Vector3.Distance(reach.Centre, view.Position) - reach.Radius;
            // Full strength up to half of farthest, then fading to nothing there, so a lamp does
            // not pop when the next test drops it.
            float strength =
                light.Intensity * Waver(light, view.Seconds) * (1 - Maths.SmoothStep(farthest / 2, farthest, distance));
            if (distance >= farthest || !_frustum.Touches(reach))
                continue;
            if (isLive)
                light.Walls.Follow(light);
            var walls = isLive ? light.Walls : Unwalled;
            _lamps.Add(new Lamp(reach, new Vector4(light.Color.ToVector3(), strength), distance, walls));
        }
        // Sorting comes before the cut so that the farthest lamps go.
        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        if (_lamps.Count > MostInView)
            _lamps.RemoveRange(MostInView, _lamps.Count - MostInView);
    }

    /// <summary>One bit for each lamp whose light touches the sphere.</summary>
    public uint Reaching(in BoundingSphere sphere)
    {
        uint lamps = 0;
        for (int i = 0; i < _lamps.Count; i++)
        {
            var lamp = _lamps[i];
            float apart = sphere.Radius + lamp.Reach.Radius;
            if (
                Vector3.DistanceSquared(sphere.Centre, lamp.Reach.Centre) < apart * apart
                && lamp.Walls.Holds(new(sphere.Centre.X, sphere.Centre.Z), sphere.Radius)
            )
                lamps |= 1u << i;
        }
        return lamps;
    }

    /// <summary>The lamplight at a point, roughly, for things that have no faces.</summary>
    public Vector3 LightAt(Vector3 point)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in _lamps)
        {
            if (!lamp.Walls.Holds(new(point.X, point.Z)))
                continue;
            // Halfway out this is 0.5, which leaves a quarter of the strength; beyond the radius
            // it stays 0.
            float reach = MathF.Max(1 - Vector3.Distance(point, lamp.Reach.Centre) / lamp.Reach.Radius, 0);
            sum += lamp.Color.AsVector3() * (lamp.Color.W * reach * reach);
        }
        return sum;
    }

    public void Upload(ShaderProgram shader, uint lamps, int slots)
    {
        Span<Vector4> places = stackalloc Vector4[slots];
        Span<Vector4> colors = stackalloc Vector4[slots];
        Span<Vector4> walls = stackalloc Vector4[slots];
        Span<Vector2> acrosses = stackalloc Vector2[slots];
        int slot = 0;
        // Each turn clears the lowest set bit: 0b10110 gives lamps 1, 2 and 4. Low bits are near
        // lamps, so when slots run out the farthest are left out.
        for (; slot < slots && lamps != 0; slot++, lamps &= lamps - 1)
        {
            var lamp = _lamps[BitOperations.TrailingZeroCount(lamps)];
            places[slot] = new Vector4(lamp.Reach.Centre, 1 / lamp.Reach.Radius);
            colors[slot] = lamp.Color;
            walls[slot] = lamp.Walls.Bounds;
            acrosses[slot] = lamp.Walls.Across;
        }
        shader.Set("lampPlaces", places);
        shader.Set("lampColors", colors);
        shader.Set("lampWalls", walls);
        shader.Set("lampAcross", acrosses);
        shader.SetCount("lampCount", slot);
    }

    /// <summary>
    /// The three sine weights add up to 1, so the result stays within Flicker of 1.
    /// </summary>
    static float Waver(Light light, float seconds)
    {
        float phase = seconds * 9 + light.Object.Id;
        return 1
            + light.Flicker
                * (0.5f * MathF.Sin(phase) + 0.3f * MathF.Sin(phase * 2.37f) + 0.2f * MathF.Sin(phase * 0.41f));
    }

    readonly record struct Lamp(BoundingSphere Reach, Vector4 Color, float Distance, LightWalls Walls);
}
