/*
 * Describes the five fingers once, for both the model and the motion. HandsTemplate builds a chain
 * of joints from Root and Bones, and HandAnimations turns the joints of the same names by Angles,
 * so the two cannot drift apart.
 */
namespace Tarnwick.Content;

/// <summary>A finger of the right hand: where it starts, what it is made of, and how a shape of the hand turns its joints.</summary>
sealed record Finger(string Name, Vector3 Root, FingerBone[] Bones, Func<HandShape, Vector3[]> Angles)
{
    public static readonly Finger[] All =
    [
        new(
            "Thumb",
            new(0.016f, 0.016f, -0.066f),
            [
                new(0.042f, 0.0165f),
                new(0.033f, 0.0138f, IsHemmed: true),
                new(0.032f, 0.0118f, IsBare: true, IsTip: true),
            ],
            shape => shape.Thumb
        ),
        Long("Index", 0.034f, size: 0.98f, fan: -1, shape => shape.Index),
        Long("Middle", 0.011f, size: 1.03f, fan: -0.2f, shape => shape.Curl),
        Long("Ring", -0.012f, size: 0.98f, fan: 0.6f, shape => shape.Curl * 1.05f),
        Long("Little", -0.034f, size: 0.86f, fan: 1.5f, shape => shape.Curl * 1.08f),
    ];

    /// <summary>
    /// Counts from one: bone 0 of the right index finger is "Right Index 1".
    /// </summary>
    public string Joint(string hand, int bone) => $"{hand} {Name} {bone + 1}";

    /// <summary>
    /// The knuckle alone fans out. With a Spread of 7 the index finger turns by -7 degrees and the
    /// little finger by 10.5. Angles must give one entry for each bone.
    /// </summary>
    static Finger Long(string name, float height, float size, float fan, Func<HandShape, Vector3> curl) =>
        new(
            name,
            new(0.036f, height, 0.004f),
            [
                new(0.044f * size, 0.0125f * size, IsHemmed: true),
                new(0.029f * size, 0.0108f * size, IsBare: true),
                new(0.028f * size, 0.0101f * size, IsBare: true, IsTip: true),
            ],
            shape => [new(fan * shape.Spread, -curl(shape).X, 0), new(0, -curl(shape).Y, 0), new(0, -curl(shape).Z, 0)]
        );
}
