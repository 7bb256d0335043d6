using System.Buffers;

namespace Tarnwick.Engine;

/// <summary>A borrowed copy of a list, for walking it while callbacks change it.</summary>
public readonly ref struct Snapshot<T>
{
    readonly T[] _buffer;

    public Snapshot(List<T> source)
    {
        _buffer = ArrayPool<T>.Shared.Rent(source.Count);
        source.CopyTo(_buffer);
        Items = _buffer.AsSpan(0, source.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(_buffer, clearArray: true);
}
