using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>Keeps the process small between scenes, and quick within them.</summary>
static class Memory
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;
    const int Megabyte = 1 << 20;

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
        if (HasGnuHeap)
            TrimHeap(0);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetHeapOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int TrimHeap(nuint keep);
}
