namespace Tarnwick.Engine;

/// <summary>The virtual screen: always 1080 units high, as wide as the window's shape makes it, origin bottom left.</summary>
public static class Screen
{
    public const float Height = 1080;

    public static float Width { get; private set; } = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        // A minimised window has no size; keep the last layout.
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;
        Width = pixelWidth * Height / pixelHeight;
    }
}
