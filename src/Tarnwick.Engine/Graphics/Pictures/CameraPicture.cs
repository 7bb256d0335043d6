namespace Tarnwick.Engine;

/// <summary>The live view of the camera whose target this is.</summary>
public sealed class CameraPicture(int width, int height) : SizedPicture(width, height)
{
    public Camera? Camera { get; internal set; }
}
