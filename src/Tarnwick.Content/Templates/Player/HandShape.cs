namespace Tarnwick.Content;

/// <summary>What the fingers of a hand are doing, in degrees.</summary>
/// <param name="Curl">The bend of the three joints of a finger, from the knuckle outwards.</param>
/// <param name="Thumb">The turn of each of its three joints, for a right hand.</param>
sealed record HandShape(Vector3 Curl, Vector3[] Thumb)
{
    /// <summary>Round a handle.</summary>
    public static readonly HandShape Closed = new(new(48, 76, 42), [new(-28, -50, 0), new(16, 8, 0), new(22, 36, 0)]);

    public static readonly HandShape Fist = new(new(78, 98, 50), [new(-22, -44, 0), new(22, 26, 0), new(44, 30, 0)]);

    public static readonly HandShape Loose = new(new(20, 28, 16), [new(-44, -24, 0), new(14, 4, 0), new(14, 6, 0)])
    {
        Index = new(10, 20, 12),
        Spread = 7,
    };

    public static readonly HandShape OnTrigger = new(new(46, 72, 40), [new(-26, -52, 0), new(16, 26, 0), new(8, 24, 0)])
    {
        Index = new(12, 52, 36),
    };

    public static readonly HandShape Firing = OnTrigger with { Index = new(18, 72, 44) };

    /// <summary>Under the fore-end of a gun, or round the other hand.</summary>
    public static readonly HandShape Cupped = new(new(36, 50, 30), [new(-40, -52, 0), new(2, 14, 0), new(0, 20, 0)])
    {
        Spread = 4,
    };

    /// <summary>On a bowstring.</summary>
    public static readonly HandShape Hooked = new(new(16, 78, 46), [new(-26, -26, 0), new(20, 4, 0), new(26, 8, 0)])
    {
        Spread = 3,
    };

    public Vector3 Index { get; init; } = Curl;

    public float Spread { get; init; }
}
