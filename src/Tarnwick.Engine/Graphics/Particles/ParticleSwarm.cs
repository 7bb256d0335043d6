/*
 * Keeps what was drawn by chance at each birth and works out place, size and colour from age, so
 * nothing is stepped between frames. Bear adds a seed, Bury drops the expired ones and Collect
 * turns the rest into particles, with times on the emitter's clock. Collect tests no lifetime; an
 * overdue seed comes out with zero alpha.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>The living particles of one emitter.</summary>
sealed class ParticleSwarm
{
    const float FadeInShare = 0.06f;
    const float FadeOutShare = 0.3f;

    readonly List<Seed> _seeds = [];

    // Not the game's generator: whether a frame is drawn must never change what happens in the game.
    static float Chance => Random.Shared.NextSingle();

    public bool IsEmpty => _seeds.Count == 0;

    public void Clear() => _seeds.Clear();

    public void Bear(ParticleStyle style, SceneObject emitter, float time)
    {
        var position = style.Volume * (new Vector3(Chance, Chance, Chance) - new Vector3(0.5f));
        var velocity = style.Velocity + InsideUnitSphere() * style.Spread;
        // Particles that stay behind are fixed in world space here, by the matrix of this moment
        // even if time lies in the past. The others wait for Collect.
        if (!style.MovesWithEmitter && !style.SurroundsCamera)
        {
            position = Vector3.Transform(position, emitter.WorldMatrix);
            velocity = Vector3.TransformNormal(velocity, emitter.WorldMatrix);
        }
        _seeds.Add(
            new Seed(time, Between(style.Lifetime), position, velocity, Between(style.Size), Chance * MathF.Tau)
        );
    }

    public void Bury(float time)
    {
        // Backwards, so that the seed moved in from the end has already been tested.
        for (int i = _seeds.Count - 1; i >= 0; i--)
            if (time >= _seeds[i].Birth + _seeds[i].Lifetime)
            {
                _seeds[i] = _seeds[^1];
                _seeds.RemoveAt(_seeds.Count - 1);
            }
    }

    public void Collect(List<Particle> particles, ParticleStyle style, SceneObject emitter, float time, Vector3 camera)
    {
        var pose = emitter.WorldMatrix;
        float scale = pose.X.Length();
        foreach (ref readonly var seed in CollectionsMarshal.AsSpan(_seeds))
        {
            float age = time - seed.Birth,
                life = age / seed.Lifetime;
            // Integrates a speed that decays by drag: with a drag of 2, one second counts as 0.43
            // and no age as more than 0.5.
            float travel = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
            var position = seed.Position + seed.Velocity * travel;
            if (style.MovesWithEmitter)
                position = Vector3.Transform(position, pose);
            position += Drift(style, seed.Phase, age) * scale;
            // Steps back by whole volumes: with a volume of 10, an offset of 27 from the camera
            // becomes -3. Vector3.One averts a division by zero on a flat axis.
            if (style.SurroundsCamera)
                position -= style.Volume * Vector3.Round((position - camera) / Vector3.Max(style.Volume, Vector3.One));
            float size = seed.Size * scale * float.Lerp(1, style.Growth, life);
            particles.Add(
                new Particle(position, size, seed.Phase + age * (seed.Phase - MathF.PI), ColorAt(style, life))
            );
        }
    }

    static Vector3 Drift(ParticleStyle style, float phase, float age)
    {
        var drift = style.Acceleration * (age * age / 2);
        if (style.Flutter == 0)
            return drift;
        var wander = new Vector3(MathF.Sin(age * 1.7f + phase), 0, MathF.Sin(age * 1.3f + phase * 3));
        // Growing with age from zero, the sway leaves each particle at its birthplace at first.
        return drift + wander * (style.Flutter * MathF.Min(age, 1));
    }

    static Color ColorAt(ParticleStyle style, float life)
    {
        var color = style.EndColor is { } end ? Color.Lerp(style.Color, end, life) : style.Color;
        // The share is 0.2 at birth, 1 from a life of 0.048 to 0.7, and 0 at death.
        return color.WithAlpha(
            color.A * Maths.Clamp01(MathF.Min(life / FadeInShare + 0.2f, (1 - life) / FadeOutShare))
        );
    }

    static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance);

    /// <summary>
    /// Points of the cube outside the sphere are drawn again, so no direction is favoured.
    /// </summary>
    static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do point = new Vector3(Chance, Chance, Chance) * 2 - Vector3.One;
        while (point.LengthSquared() > 1);
        return point;
    }

    readonly record struct Seed(
        float Birth,
        float Lifetime,
        Vector3 Position,
        Vector3 Velocity,
        float Size,
        float Phase
    );
}
