using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Keeps the process small between scenes, and quick within them.</summary>
static class Memory
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;
    const int Megabyte = 1 << 20;
    const long YoungGenerationBytes = 4 * Megabyte;

    static (long AllocatedAt, int Collections) _young;

    static bool HasGnuHeap { get; } =
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out _);

    /// <summary>A software renderer frees and takes megabytes every frame; given back each time, every page would fault anew.</summary>
    public static void KeepFreedPages()
    {
        if (!HasGnuHeap)
            return;
        SetHeapOption(TrimThreshold, 8 * Megabyte);
        SetHeapOption(MapThreshold, Megabyte);

        // Or each of the renderer's threads keeps spare pages of its own.
        SetHeapOption(MostArenas, 1);
    }

    /// <summary>Takes tens of milliseconds, so it is for the moment between two scenes.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>A millisecond or two: for the moment after a great deal of native memory has been freed at once.</summary>
    public static void GiveBackNative()
    {
        if (HasGnuHeap)
            TrimHeap(0);
    }

    /// <summary>
    /// Once a frame. The runtime lets its youngest generation grow to about the size of the processor's cache, and
    /// ignores a smaller size set in the configuration; a build on the worker fills it with tens of megabytes of
    /// pages that stay with the process. A young collection every few megabytes keeps them few, and in play, which
    /// allocates next to nothing, it hardly ever comes.
    /// </summary>
    public static void KeepYoungGenerationSmall()
    {
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        if (collections == _young.Collections && allocated - _young.AllocatedAt < YoungGenerationBytes)
            return;
        if (collections == _young.Collections)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        _young = (allocated, GC.CollectionCount(0));
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetHeapOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int TrimHeap(nuint keep);
}
