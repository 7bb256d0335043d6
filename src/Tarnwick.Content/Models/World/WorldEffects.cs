/*
 * Describes particle effects as ParticleStyle values, which hold settings and do no drawing. Fixed
 * styles are static fields; Chips, Flash and Throb make styles for a given colour, the latter two
 * for a size as well. Some are derived with `with`, which copies what is not named: Cinders from
 * Flames, Snap from Sparks and Throb from Flash, so a change to the base reaches them. Static
 * fields are set in the order written, so a field must stand below those it uses.
 */
using static Tarnwick.Content.Palette;

namespace Tarnwick.Content;

/// <summary>The particles of chopping, fire and machinery.</summary>
static class WorldEffects
{
    /// <summary>
    /// Has to stay first: WoodChips calls Chips, which reads it, and further down it would still be
    /// zero then, leaving the chips without a fall.
    /// </summary>
    static readonly Vector3 Gravity = Vector3.Down * Physics.Gravity;

    public static readonly ParticleStyle WoodChips = Chips(WoodCut);

    /// <summary>
    /// A fifth of gravity and some flutter let the flakes sink slowly from a wide volume.
    /// </summary>
    public static readonly ParticleStyle FallingSnow = new()
    {
        Burst = 40,
        Lifetime = (1.2f, 2.2f),
        Volume = new(2.4f, 2.5f, 2.4f),
        Acceleration = Gravity * 0.2f,
        Flutter = 0.15f,
        Size = (0.02f, 0.05f),
        Color = Snow,
        Shape = ParticleShape.Dot,
    };

    /// <summary>
    /// No acceleration is set; the drag brakes the outward spread while the puffs grow.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Burst = 6,
        Lifetime = (0.5f, 1),
        Volume = new(0.8f),
        Spread = 1.4f,
        Drag = 3,
        Size = (0.3f, 0.5f),
        Growth = 2.2f,
        Color = Snow.WithAlpha(0.45f),
    };

    public static readonly ParticleStyle Flames = new()
    {
        Rate = 26,
        Lifetime = (0.45f, 0.8f),
        Volume = new(0.3f, 0.1f, 0.3f),
        Velocity = new(0, 0.9f, 0),
        Spread = 0.12f,
        Acceleration = new(0, 0.9f, 0),
        Size = (0.13f, 0.25f),
        Growth = 0.15f,
        Color = FlameCore,
        EndColor = Ember,
        Shape = ParticleShape.Shard,
        Shading = Shading.Unlit,
    };

    /// <summary>
    /// Keeps the volume, rise, colours and shape of Flames, but clears its upward acceleration.
    /// </summary>
    public static readonly ParticleStyle Cinders = Flames with
    {
        Rate = 5,
        Lifetime = (1, 2),
        Spread = 0.4f,
        Acceleration = default,
        Flutter = 0.2f,
        Size = (0.02f, 0.035f),
        Growth = 0.6f,
    };

    public static readonly ParticleStyle Smoke = new()
    {
        Rate = 2.5f,
        Lifetime = (2.5f, 4),
        Velocity = new(0, 0.8f, 0),
        Spread = 0.1f,
        Acceleration = new(0.1f, 0, 0.05f),
        Size = (0.25f, 0.4f),
        Growth = 3.5f,
        Color = Ash.WithAlpha(0.25f),
    };

    /// <summary>
    /// The volume has no depth, so sparks start in an upright plane and fly towards -z.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Rate = 30,
        Lifetime = (0.25f, 0.7f),
        Volume = new(0.5f, 0.4f, 0),
        Velocity = new(0, 0.6f, -0.8f),
        Spread = 1.5f,
        Acceleration = Gravity * 0.6f,
        Size = (0.025f, 0.055f),
        Color = Spark,
        EndColor = Amber,
        Shape = ParticleShape.Shard,
        Shading = Shading.Unlit,
    };

    /// <summary>
    /// Rate must be cleared, or the stream of 30 would be inherited from Sparks beside the single
    /// burst.
    /// </summary>
    public static readonly ParticleStyle Snap = Sparks with
    {
        Rate = 0,
        Burst = 18,
        Volume = default,
        Velocity = default,
        Spread = 0.8f,
        Size = (0.008f, 0.016f),
    };

    /// <summary>
    /// The chips are thrown upwards at 1.6 and then fall under full gravity.
    /// </summary>
    public static ParticleStyle Chips(Color color) =>
        new()
        {
            Burst = 12,
            Lifetime = (0.5f, 0.9f),
            Volume = new(0.3f),
            Velocity = new(0, 1.6f, 0),
            Spread = 2.8f,
            Acceleration = Gravity,
            Size = (0.04f, 0.1f),
            Color = color,
            Shape = ParticleShape.Shard,
        };

    /// <summary>One swelling flash.</summary>
    public static ParticleStyle Flash(Color color, float size) =>
        new()
        {
            Burst = 1,
            Lifetime = (0.5f, 0.5f),
            Size = (size, size),
            Growth = 1.6f,
            Color = color,
            Shading = Shading.Additive,
            MovesWithEmitter = true,
        };

    /// <summary>The steady throb of a signal lamp.</summary>
    public static ParticleStyle Throb(Color color, float size) =>
        Flash(color, size) with
        {
            Rate = 2,
            Lifetime = (1, 1),
        };
}
