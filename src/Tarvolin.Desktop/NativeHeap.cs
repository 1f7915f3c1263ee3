using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// Once it has seen a large block freed, Linux's allocator serves all such blocks from a heap that it can seldom shrink, and
    /// pictures that come and go leave tens of megabytes of holes. With fixed thresholds, each goes back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;

        SetOption(MapThreshold, 128 << 10);
        SetOption(TrimThreshold, 4 << 20);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
