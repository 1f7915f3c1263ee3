namespace Tarvolin.Game.Toolkit;

/// <summary>Counts a time down on a label, second by second, and calls back at zero.</summary>
public sealed class CountdownText : Component
{
    public string prefix = "";
    public string suffix = "";

    private DISPLAY_TYPE _displayType;
    private int _startcount;

    public enum DISPLAY_TYPE { MM_SS, HH_MM_SS, D_HH_MM_SS }

    /// <summary>The label on the same node, unless another is given.</summary>
    public Label target { get => field ??= Node.Get<Label>(); set; }

    public bool IsCounting { get; private set; }

    public void Init(TimeSpan remainTime, Action? callback = null)
    {
        (_startcount, IsCounting) = (0, true);
        _displayType = remainTime.TotalDays >= 1 ? DISPLAY_TYPE.D_HH_MM_SS
            : remainTime.TotalHours >= 1 ? DISPLAY_TYPE.HH_MM_SS
            : DISPLAY_TYPE.MM_SS;
        Scheduler.StopAll(Node);
        Scheduler.Run(Count(remainTime, callback), Segment.Slow, Node);
    }

    public void Stop()
    {
        Scheduler.StopAll(Node);
        Clear();
    }

    private IEnumerable<Wait> Count(TimeSpan remaining, Action? callback)
    {
        for (; remaining > TimeSpan.Zero; remaining -= TimeSpan.FromSeconds(1))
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
