namespace Tarnwick.Engine;

/// <summary>
/// The virtual screen, origin bottom left. Screens are laid out for windows from 16:10 to 21:9: there it is 1080 units
/// high and as wide as the window's shape makes it. A narrower window keeps the width of 16:10 and grows taller, so that
/// everything shrinks alike and the pieces anchored to the edges move apart instead of running into each other.
/// </summary>
public static class Screen
{
    /// <summary>The height of every window from 16:10 to 21:9.</summary>
    public const float LaidOutHeight = 1080;

    /// <summary>The width of a window of 16:10, the narrowest shape the screens are laid out for.</summary>
    public const float NarrowestWidth = LaidOutHeight * 16 / 10;

    public static float Width { get; private set; } = 1920;

    public static float Height { get; private set; } = LaidOutHeight;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static void Resize(int pixelWidth, int pixelHeight)
    {
        // A minimised window has no size; keep the last layout.
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;
        var unitsPerPixel = MathF.Max(LaidOutHeight / pixelHeight, NarrowestWidth / pixelWidth);
        (Width, Height) = (pixelWidth * unitsPerPixel, pixelHeight * unitsPerPixel);
    }
}
