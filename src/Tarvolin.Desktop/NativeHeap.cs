using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    private static bool IsTunable => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Once it has seen a large block freed, Linux's allocator serves all such blocks from a heap that it can seldom shrink, and
    /// pictures that come and go leave tens of megabytes of holes. With fixed thresholds, each goes back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!IsTunable)
            return;

        SetOption(MapThreshold, 128 << 10);
        SetOption(TrimThreshold, 4 << 20);
    }

    /// <summary>Gives back the holes between small blocks too.</summary>
    public static void Trim()
    {
        if (IsTunable)
            Trim(keep: 0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
