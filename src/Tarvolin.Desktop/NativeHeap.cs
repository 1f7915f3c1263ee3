using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaCount = -8;

    // Left alone, each thread that allocates has a heap of its own, up to eight a core: a session in the window had 58.
    private const int Arenas = 2;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Settles how Linux's allocator keeps its heaps, before the threads that use it start; again is harmless. Once it has seen a
    /// large block freed, it serves all such blocks from a heap that it can seldom shrink, and pictures that come and go leave tens
    /// of megabytes of holes: with fixed thresholds, each goes back to the system. And a heap's free space serves only the threads
    /// that share it, so the pictures rasterised on pool threads and the driver's drawing threads would leave free space in dozens
    /// of heaps, which grew through a long session: two heaps are shared by all.
    /// </summary>
    public static void Settle()
    {
        if (!IsGlibc)
            return;

        SetOption(MapThreshold, 128 << 10);
        SetOption(TrimThreshold, 4 << 20);
        SetOption(ArenaCount, Arenas);
    }

    /// <summary>
    /// Hands back to the system the whole pages that lie free between blocks still in use. Drawing allocates and frees small
    /// blocks in the driver's and Skia's heaps every frame, and the allocator keeps the holes they leave, which a session in the
    /// window would hold on to.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (IsGlibc)
            Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
