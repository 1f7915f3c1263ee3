using System.Runtime;
using Tarvolin.Desktop;

namespace Tarvolin.Tests.Desktop;

public sealed class CollectorTests
{
    // The warm-up's hold and a closed scene's sweep overlap under the splash, and either may end first.
    [Theory]
    [InlineData(new[] { 0, 1 })]
    [InlineData(new[] { 1, 0 })]
    [InlineData(new[] { 0, 0, 1 })]
    public void The_mode_from_before_comes_back_only_when_the_last_hold_ends(int[] releases)
    {
        var before = GCSettings.LatencyMode;
        IDisposable[] holds = [Collector.Hold(), Collector.Hold()];

        foreach (var (hold, index) in releases.Select((hold, index) => (hold, index)))
        {
            holds[hold].Dispose();
            var isLast = releases[..(index + 1)].Distinct().Count() == holds.Length;
            Assert.Equal(isLast ? before : GCLatencyMode.SustainedLowLatency, GCSettings.LatencyMode);
        }
    }
}
