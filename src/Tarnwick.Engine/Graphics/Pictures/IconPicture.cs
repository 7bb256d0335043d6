/*
 * Turns an icon's name into its SVG path at each read.
 */
namespace Tarnwick.Engine;

public sealed class IconPicture(string name) : Picture
{
    public string Name => name;

    public string Path => ContentFiles.PathOf($"icons/{name}.svg");
}
