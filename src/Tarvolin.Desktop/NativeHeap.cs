using System.Collections;
using System.Runtime.InteropServices;

namespace Tarvolin.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    // Left alone, each thread that allocates has a heap of its own, up to eight a core: a session in the window had 58.
    private const string HeapCount = "MALLOC_ARENA_MAX";
    private const int Heaps = 1;

    private static bool IsGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>
    /// Has all threads share one of the allocator's heaps on Linux, by starting the process again in its own place when it was
    /// started without that setting; the first thing a program does, as its threads are not yet many. A heap's free space serves
    /// only the threads that allocate from it, so the pictures rasterised on pool threads and the GL driver's drawing threads
    /// leave free space in dozens of heaps, which grows through a long session; even two shared heaps let it grow. Each thread
    /// keeps a small cache of its own blocks, so one heap is seldom waited for. The allocator reads the setting only as the
    /// process starts, before the runtime's own threads make their heaps: set any later, the seven heaps made by then stay.
    /// </summary>
    /// <remarks>If the process cannot be started again, it goes on as it is.</remarks>
    public static void ShareHeaps()
    {
        if (!IsGlibc || Environment.GetEnvironmentVariable(HeapCount) is not null)
            return;

        // As the process was started, whether by its own launcher or by the runtime's.
        string command;
        try
        {
            command = File.ReadAllText("/proc/self/cmdline");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return;
        }

        // Each word ends in a zero, the last one too.
        string?[] words = [.. command.Split('\0')[..^1], null];
        string?[] environment =
            [.. Environment.GetEnvironmentVariables().Cast<DictionaryEntry>().Select(pair => $"{pair.Key}={pair.Value}"), $"{HeapCount}={Heaps}", null];
        Execute("/proc/self/exe", words, environment);
    }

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

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execute(string path, string?[] words, string?[] environment);
}
