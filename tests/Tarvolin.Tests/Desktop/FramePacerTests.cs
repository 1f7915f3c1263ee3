/*
 * Feeds a 60 Hz FramePacer the times at which frames end, given in intervals, and checks the
 * seconds it reckons for each one against whole intervals.
 */
using Tarvolin.Desktop;

namespace Tarvolin.Tests.Desktop;

public sealed class FramePacerTests
{
    private const double Interval = 1000 / 60.0;

    /// <summary>
    /// Ends of 1.3 and 2.0 still count 1 each, as does the end at 2.5 after 0.0, but 1.0 to 7.0
    /// counts 6.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.0, 2.0, 3.0 }, new[] { 1.0, 1.0, 1.0 })]
    [InlineData(new[] { 1.3, 2.0, 3.1, 3.9 }, new[] { 1.0, 1.0, 1.0, 1.0 })]
    [InlineData(new[] { 1.0, 7.0, 8.0 }, new[] { 1.0, 6.0, 1.0 })]
    [InlineData(new[] { 0.0, 2.5, 3.0 }, new[] { 1.0, 1.0, 1.0 })]
    public void Frames_stand_for_whole_intervals_until_a_stall(double[] endsAt, double[] intervals)
    {
        var pacer = new FramePacer(60);
        var seconds = endsAt.Select(end => (double)pacer.Reckon(TimeSpan.FromMilliseconds(end * Interval)));
        Assert.Equal(intervals.Select(count => count * Interval / 1000), seconds, (a, b) => Math.Abs(a - b) < 1e-6);
    }
}
