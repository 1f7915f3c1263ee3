using System.Runtime;

namespace Tarvolin.Desktop;

/// <summary>
/// The one owner of the collector's latency mode, which is the whole process's. While any low-latency stretch is open, the collector
/// sweeps beside the window instead of stopping every thread to compact the heap, and the mode from before comes back only when the
/// last one ends: the warm-up's and a closed scene's overlap, and end in either order.
/// </summary>
internal static class Collector
{
    private static readonly Lock Changing = new();
    private static int _open;
    private static GCLatencyMode _before;

    public static IDisposable LowLatency()
    {
        lock (Changing)
        {
            if (_open++ == 0)
            {
                _before = GCSettings.LatencyMode;
                GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
            }
        }

        return new Stretch();
    }

    /// <summary>Asks for a full collection that runs beside the window.</summary>
    public static void Sweep()
    {
        using (LowLatency())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private static void End()
    {
        lock (Changing)
        {
            if (--_open == 0)
                GCSettings.LatencyMode = _before;
        }
    }

    private sealed class Stretch : IDisposable
    {
        private int _ended;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _ended, 1) == 0)
                End();
        }
    }
}
