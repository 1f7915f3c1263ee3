using System.Runtime;

namespace Tarvolin.Desktop;

/// <summary>
/// The one owner of the collector's latency mode, which is the whole process's. While anything holds it, the collector sweeps
/// beside the window instead of stopping every thread to compact the heap, and the mode from before comes back only when the last
/// hold ends: the warm-up's and a closed scene's overlap, and end in either order.
/// </summary>
internal static class Collector
{
    private static readonly Lock Holding = new();
    private static int _holds;
    private static GCLatencyMode _before;

    public static IDisposable Hold()
    {
        lock (Holding)
        {
            if (_holds++ == 0)
            {
                _before = GCSettings.LatencyMode;
                GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
            }
        }

        return new Release();
    }

    /// <summary>Asks for a full collection that runs beside the window.</summary>
    public static void Sweep()
    {
        using (Hold())
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    private static void Let()
    {
        lock (Holding)
        {
            if (--_holds == 0)
                GCSettings.LatencyMode = _before;
        }
    }

    private sealed class Release : IDisposable
    {
        private int _released;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _released, 1) == 0)
                Let();
        }
    }
}
