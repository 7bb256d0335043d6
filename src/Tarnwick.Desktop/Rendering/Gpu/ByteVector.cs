namespace Tarnwick.Desktop;

/// <summary>Four numbers in four bytes, the first lowest.</summary>
static class ByteVector
{
    /// <summary>For numbers from 0 to 1.</summary>
    public static uint Unsigned(Vector4 value) =>
        Bytes(Vector4.Clamp(value, Vector4.Zero, Vector4.One) * byte.MaxValue);

    /// <summary>For numbers from -1 to 1.</summary>
    public static uint Signed(Vector4 value) => Bytes(Vector4.Clamp(value, -Vector4.One, Vector4.One) * sbyte.MaxValue);

    static uint Bytes(Vector4 value)
    {
        value = Vector4.Round(value);
        return (uint)((int)value.X & 255 | ((int)value.Y & 255) << 8 | ((int)value.Z & 255) << 16 | (int)value.W << 24);
    }
}
