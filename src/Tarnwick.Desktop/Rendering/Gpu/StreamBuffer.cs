using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// Vertex data made afresh for each draw, such as particles, poses and the screens' quads. A software renderer has read
/// every vertex of the draws sent before a frame is shown, so there the data goes straight into memory that the driver
/// reads, one write after another round the buffer: nothing is copied on the way, no storage is made afresh for each
/// frame, and a driver that works on a thread of its own is never waited for. A graphics card may still be reading
/// later than that, so there each write takes fresh storage.
/// </summary>
/// <remarks>Each write replaces the one before: draws sent after it read only what it wrote.</remarks>
/// <param name="layOut">
/// Points the vertex array that is bound at the buffer, for the attributes that it feeds at fixed places: whenever the
/// buffer is new. Draws then start where the write did.
/// </param>
sealed unsafe class StreamBuffer(Action? layOut = null) : IDisposable
{
    const BufferStorageMask Storage =
        BufferStorageMask.MapWriteBit | BufferStorageMask.MapPersistentBit | BufferStorageMask.MapCoherentBit;

    const MapBufferAccessMask Access =
        MapBufferAccessMask.WriteBit | MapBufferAccessMask.PersistentBit | MapBufferAccessMask.CoherentBit;

    static int _framesShown;

    readonly StreamSpace _space = new(64 * 1024);
    byte* _memory;
    bool _isLaidOut;

    public uint Id { get; private set; } = Gl.GenBuffer();

    /// <summary>Once a frame is shown: the driver has read every vertex of the draws sent before it.</summary>
    public static void FrameShown() => _framesShown++;

    /// <summary>Leaves the buffer bound as the array buffer. The vertex array that reads it is bound first.</summary>
    /// <returns>Where the data starts in the buffer, counted in its own elements.</returns>
    public int Write<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, Id);
        if (!CanMapBuffers)
        {
            Gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StreamDraw);
            LayOut();
            return 0;
        }
        var (start, freshBytes) = _space.Place(data.Length * sizeof(T), sizeof(T), _framesShown);
        if (freshBytes > 0)
            Renew(freshBytes);
        LayOut();
        data.CopyTo(new Span<T>(_memory + start, data.Length));
        return start / sizeof(T);
    }

    public void Dispose() => Gl.DeleteBuffer(Id);

    void LayOut()
    {
        if (!_isLaidOut)
            layOut?.Invoke();
        _isLaidOut = true;
    }

    // Draws already sent keep what they read of the old buffer until they are done with it.
    void Renew(int bytes)
    {
        if (_memory != null)
        {
            Gl.DeleteBuffer(Id);
            Id = Gl.GenBuffer();
            Gl.BindBuffer(BufferTargetARB.ArrayBuffer, Id);
        }
        _isLaidOut = false;
        Gl.BufferStorage(BufferStorageTarget.ArrayBuffer, (nuint)bytes, null, Storage);
        _memory = (byte*)Gl.MapBufferRange(BufferTargetARB.ArrayBuffer, 0, (nuint)bytes, Access);
    }
}
