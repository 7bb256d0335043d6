namespace Tarnwick.Playtest;

sealed record RunOptions
{
    public bool ShowsWindow { get; init; }

    public string? ShotsDirectory { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>With none, a temporary folder is used and removed afterwards.</summary>
    public string? DataDirectory { get; init; }

    public Languages Language { get; init; } = Languages.English;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool IsVerbose { get; init; }

    /// <summary>At every picture, whether it is saved or not, the texts are checked for running into one another or out of their boxes.</summary>
    public bool ChecksFit { get; init; }

    /// <summary>A sample of the trials in place of all of them.</summary>
    public bool IsShort { get; init; }

    public static (int, int) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? (width, height)
            : throw new ArgumentException($"\"{text}\" is not a size like 1280x720.");
}
