/*
 * Runs the mesh factory at the first read of Model and keeps the mesh for later reads.
 */
namespace Tarnwick.Engine;

public sealed class PortraitPicture(Func<Mesh> model, Vector3? turn) : SizedPicture(Pixels, Pixels)
{
    const int Pixels = 192;

    public Mesh Model => field ??= model();

    public Quaternion Turn =>
        turn is { } angles ? Quaternion.Euler(angles) : Quaternion.Euler(-24, 0, 0) * Quaternion.Euler(0, 215, 0);
}
