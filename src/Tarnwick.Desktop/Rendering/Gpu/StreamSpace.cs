namespace Tarnwick.Desktop;

/// <summary>
/// Where each write goes in a buffer that is written round and round, clear of what draws already sent may still read.
/// Each write replaces the one before it; what a write replaced has been read once one more frame has been shown.
/// </summary>
sealed class StreamSpace(int firstBytes)
{
    readonly Queue<(int Start, int End, int Replaced)> _held = new();
    (int Start, int End) _last;

    public int Capacity { get; private set; }

    /// <param name="framesShown">Counts the frames shown so far.</param>
    /// <returns>
    /// Where the write starts, a multiple of <paramref name="alignment"/>; and, when the buffer has no room clear of
    /// what may still be read, the size of the fresh buffer to write it into instead.
    /// </returns>
    public (int Start, int FreshBytes) Place(int bytes, int alignment, int framesShown)
    {
        if (_last.End > _last.Start)
            _held.Enqueue((_last.Start, _last.End, framesShown));
        while (_held.TryPeek(out var held) && held.Replaced < framesShown)
            _held.Dequeue();

        int start = (_last.End + alignment - 1) / alignment * alignment,
            fresh = 0;
        if (start + bytes > Capacity)
            start = 0;
        if (start + bytes > Capacity || IsHeld(start, start + bytes))
        {
            // The old buffer stays as it is for the draws that read it.
            _held.Clear();
            (start, fresh) = (0, Capacity = Math.Max(firstBytes, Math.Max(Capacity, bytes) * 2));
        }
        _last = (start, start + bytes);
        return (start, fresh);
    }

    bool IsHeld(int start, int end)
    {
        foreach (var held in _held)
            if (start < held.End && held.Start < end)
                return true;
        return false;
    }
}
