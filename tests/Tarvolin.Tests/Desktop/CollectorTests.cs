using System.Runtime;
using Tarvolin.Desktop;

namespace Tarvolin.Tests.Desktop;

public sealed class CollectorTests
{
    // The warm-up's stretch and a closed scene's sweep overlap under the splash, and either may end first.
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 1, 0 })]
    [InlineData(new[] { 0, 0, 1 })]
    public void The_mode_from_before_comes_back_only_when_the_last_stretch_ends(int[] ends)
    {
        var before = GCSettings.LatencyMode;

        // Were the process already at low latency, a mode that never came back would look like the one from before.
        Assert.NotEqual(GCLatencyMode.SustainedLowLatency, before);
        IDisposable[] stretches = [Collector.LowLatency(), Collector.LowLatency()];
        try
        {
            foreach (var (stretch, index) in ends.Select((stretch, index) => (stretch, index)))
            {
                stretches[stretch].Dispose();
                var isLast = ends[..(index + 1)].Distinct().Count() == stretches.Length;
                Assert.Equal(isLast ? before : GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
            }
        }
        finally
        {
            // The mode is the whole process's: a row that fails must not hand its low latency to the next.
            foreach (var stretch in stretches)
                stretch.Dispose();
            GCSettings.LatencyMode = before;
        }
    }
}
