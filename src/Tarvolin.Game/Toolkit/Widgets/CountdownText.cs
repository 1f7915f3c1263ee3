namespace Tarvolin.Game.Toolkit;

/// <summary>Counts down to a time of the calendar on a label, second by second, and calls back when it comes.</summary>
public sealed class CountdownText : Component
{
    public string prefix = "";
    public string suffix = "";

    private static readonly TimeSpan ClockMoved = TimeSpan.FromSeconds(2);

    private DISPLAY_TYPE _displayType;
    private int _startcount;

    public enum DISPLAY_TYPE { MM_SS, HH_MM_SS, D_HH_MM_SS }

    /// <summary>The label on the same node, unless another is given.</summary>
    public Label target { get => field ??= Node.Get<Label>(); set; }

    public bool IsCounting { get; private set; }

    public void Init(DateTime end, Action? callback = null)
    {
        (_startcount, IsCounting) = (0, true);
        ChooseDisplay(end - Clock.Now);
        Scheduler.StopAll(Node);
        Scheduler.Run(Count(end, callback), Segment.Slow, Node);
    }

    public void Stop()
    {
        Scheduler.StopAll(Node);
        Clear();
    }

    // A clock moved while it shows starts the count afresh from the calendar, in the format that the time left now calls for.
    private TimeSpan Follow(DateTime end, TimeSpan ticked)
    {
        var left = end - Clock.Now;
        if ((left - ticked).Duration() <= ClockMoved)
            return ticked;

        ChooseDisplay(left);
        return left;
    }

    private void ChooseDisplay(TimeSpan remainTime) => _displayType = remainTime.TotalDays >= 1 ? DISPLAY_TYPE.D_HH_MM_SS
        : remainTime.TotalHours >= 1 ? DISPLAY_TYPE.HH_MM_SS
        : DISPLAY_TYPE.MM_SS;

    // It ticks a whole second at a time, and follows at once a clock that is moved while it shows.
    private IEnumerable<Wait> Count(DateTime end, Action? callback)
    {
        for (var remaining = end - Clock.Now; remaining > TimeSpan.Zero; remaining = Follow(end, remaining - TimeSpan.FromSeconds(1)))
        {
            target.Text = prefix + Format(remaining) + suffix;
            yield return Wait.Seconds(1);
        }

        // A countdown that was started by the last one's callback lingers for one more second.
        yield return Wait.Seconds(_startcount == 0 ? 0 : 1);
        Clear();
        callback?.Invoke();
        _startcount++;
    }

    private string Format(TimeSpan time) => _displayType switch
    {
        DISPLAY_TYPE.MM_SS => $@"{time:mm\:ss}",
        DISPLAY_TYPE.HH_MM_SS => $@"{time:hh\:mm\:ss}",
        _ => $@"{time.Days}D {time:hh\:mm\:ss}",
    };

    private void Clear() => (target.Text, IsCounting) = ("", false);
}
