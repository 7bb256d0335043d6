namespace Tarnwick.Content;

/// <summary>The white line icons of content/icons, by file name.</summary>
static class Icons
{
    public static Picture Get(string name) => Picture.Icon(name);
}
