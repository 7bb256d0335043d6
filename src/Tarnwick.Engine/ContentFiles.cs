namespace Tarnwick.Engine;

/// <summary>The content folder that ships beside the executable.</summary>
public static class ContentFiles
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "content", relativePath);
}
