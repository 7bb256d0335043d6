namespace Tarnwick.Engine;

/// <summary>
/// A value at a phase of a clip (0 is its start, 1 its end). Written as a tuple: <c>(0.5f, x, y, z)</c>, or
/// <c>(0.5f, value)</c> for a single number, which fills all three axes.
/// </summary>
public readonly record struct Keyframe(float Phase, Vector3 Value)
{
    public static implicit operator Keyframe((float Phase, float X, float Y, float Z) key) =>
        new(key.Phase, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Phase, float Value) key) => new(key.Phase, new Vector3(key.Value));

    public static implicit operator Keyframe((float Phase, Vector3 Value) key) => new(key.Phase, key.Value);
}
