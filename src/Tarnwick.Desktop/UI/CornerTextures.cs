namespace Tarnwick.Desktop;

/// <summary>Paints each shape of corner once.</summary>
sealed class CornerTextures
{
    // A screen has a few dozen; only resizing the window leaves more behind.
    const int MostKept = 300;

    readonly Dictionary<Corner, GpuTexture> _painted = [];

    public GpuTexture Get(Corner corner) =>
        _painted.TryGetValue(corner, out var texture) ? texture : _painted[corner] = corner.Paint();

    /// <summary>Call between frames.</summary>
    public void Sweep()
    {
        if (_painted.Count <= MostKept)
            return;
        foreach (var texture in _painted.Values)
            texture.Dispose();
        _painted.Clear();
    }
}
