using System.Collections.Concurrent;

namespace Tarnwick.Engine;

/// <summary>Any flat image that a screen can show. It only describes the image; the host paints it on first use.</summary>
public abstract class Picture
{
    static readonly ConcurrentDictionary<string, IconPicture> Icons = new();

    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1;

    /// <summary>The line icon content/icons/NAME.svg.</summary>
    public static IconPicture Icon(string name) => Icons.GetOrAdd(name, static name => new IconPicture(name));

    /// <summary>A model, framed to fill a square, on a clear background. Keep the result: each one is painted once.</summary>
    /// <param name="turn">Euler angles applied to the model, which is seen from -z; a three-quarter view by default.</param>
    public static PortraitPicture Portrait(Func<Mesh> model, Vector3? turn = null) => new(model, turn);

    public static PortraitPicture Portrait(Mesh model, Vector3? turn = null) => new(() => model, turn);

    /// <param name="paint">The colour at a point from (0, 0), bottom left, to (1, 1).</param>
    public static PixelPicture Painted(int width, int height, Func<Vector2, Color> paint) => new(width, height, paint);

    /// <summary>A still of a small set that exists only for the picture.</summary>
    /// <param name="build">Adds a camera, renderers, scatters, lights and an atmosphere under a root that never becomes active.</param>
    public static ScenePicture OfScene(int width, int height, Action<SceneObject> build) => new(width, height, build);
}
