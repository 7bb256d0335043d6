namespace Tarnwick.Engine;

/// <summary>One corner of a triangle. A glow of 1 shows the colour at full strength in any light (embers, lit windows).</summary>
public readonly record struct MeshVertex
{
    // A landscape has most of a million corners, so the colour is kept as a screen shows it.
    readonly byte _red;
    readonly byte _green;
    readonly byte _blue;
    readonly byte _alpha;

    public MeshVertex(Vector3 position, Color color, float glow = 0)
    {
        (Position, Glow) = (position, glow);
        (_red, _green, _blue, _alpha) = (ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));
    }

    public Vector3 Position { get; init; }

    public float Glow { get; }

    public Color Color => new(_red / 255f, _green / 255f, _blue / 255f, _alpha / 255f);

    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
