using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Once it has seen a large block freed, Linux's allocator serves all such blocks from a heap that it can seldom shrink, and
    /// pictures that come and go leave tens of megabytes of holes. With fixed thresholds, each goes back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!IsGlibc)
            return;

        SetOption(MapThreshold, 128 << 10);
        SetOption(TrimThreshold, 4 << 20);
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
