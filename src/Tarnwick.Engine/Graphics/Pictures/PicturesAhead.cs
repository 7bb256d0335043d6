namespace Tarnwick.Engine;

/// <summary>
/// The pictures that play is likely to show soon, most likely first. A window paints them in the time it has left
/// between frames, so that a screen opening for the first time has them at once; without a window nothing takes them.
/// </summary>
public static class PicturesAhead
{
    static readonly Lock Gate = new();

    static Queue<Picture> Waiting => field ??= new();

    /// <summary>Replaces what was expected before: the newest scene knows best what comes next.</summary>
    public static void Expect(IEnumerable<Picture> pictures)
    {
        var list = pictures.Distinct().ToArray();
        lock (Gate)
        {
            Waiting.Clear();
            foreach (var picture in list)
                Waiting.Enqueue(picture);
        }
    }

    /// <summary>None when all have been taken.</summary>
    public static Picture? Next()
    {
        lock (Gate)
            return Waiting.TryDequeue(out var picture) ? picture : null;
    }
}
