using System.Runtime.InteropServices;

namespace Marrowick.Desktop;

/// <summary>Gives back to the system what the last scene held.</summary>
internal static partial class Memory
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int ArenasOption = -8;
    private const int LargeBlockBytes = 128 * 1024;
    private const int KeptFreeTopBytes = 8 << 20;
    private const int Arenas = 2;

    /// <summary>
    /// Large blocks are given back when freed: the GNU C library otherwise learns to keep freed pictures in its heaps, and the
    /// process only ever grows. But the free top of the heap is kept: the graphics driver frees and takes again megabytes of
    /// small blocks in every frame, and each page given back is faulted in again the next. And no new heaps past two, so that few
    /// free tops are kept: the heaps that the runtime's threads have made by now stay.
    /// </summary>
    public static void TuneAllocator()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _)) return;
        SetAllocatorOption(MapThresholdOption, LargeBlockBytes);
        SetAllocatorOption(TrimThresholdOption, KeptFreeTopBytes);
        SetAllocatorOption(ArenasOption, Arenas);
    }

    /// <summary>Play makes so little garbage that a collection might not come for minutes. The change of scene hides the pause.</summary>
    public static void CollectOldScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The old scene's native pictures and fonts are freed by finalizers; the allocator then keeps their pages unless told.
        GC.WaitForPendingFinalizers();
        if (OperatingSystem.IsLinux()) _ = TrimHeaps(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keepBytes);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
