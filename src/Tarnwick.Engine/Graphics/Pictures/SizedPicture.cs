namespace Tarnwick.Engine;

/// <summary>A picture with a fixed number of pixels.</summary>
public abstract class SizedPicture(int width, int height) : Picture
{
    public int Width => width;

    public int Height => height;

    public override float Aspect => (float)width / height;
}
