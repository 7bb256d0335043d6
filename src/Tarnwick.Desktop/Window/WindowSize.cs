namespace Tarnwick.Desktop;

/// <summary>A window's size in pixels, written as 1280x720.</summary>
readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Default => new(1280, 720);

    /// <summary>None if the text is no size, or one that no window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width is >= 640 and <= 8192
        && height is >= 360 and <= 8192
            ? new WindowSize(width, height)
            : null;
}
