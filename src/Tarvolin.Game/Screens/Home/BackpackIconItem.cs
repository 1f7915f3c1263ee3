namespace Tarvolin.Game.Screens;

/// <summary>Catches the flying icons of currencies whose counter is not showing, and hides again soon after the last.</summary>
public sealed partial class BackpackIconItem : Component
{
    /// <summary>How long it stays open after its last gain came, unless something needs the screen sooner.</summary>
    public const float MaxOpenTime = 2;

    private SequenceVisual _sequence = null!;
    private Image _icon = null!;
    private Routine? _hideTimer;

    public Node IconTransform => _icon.Node;

    public void OnOpen()
    {
        // Caught while it closes, it has to open again: it is still active, so activation would not do that.
        if (Node.ActiveSelf && _hideTimer is not { IsRunning: true })
            _sequence.Restart();
        Node.SetActive(true);
        _hideTimer?.Stop();
        _hideTimer = Scheduler.Run(HideLater(), Segment.Slow, Node);
    }

    /// <summary>It is open, or still closing, over the popups.</summary>
    public bool IsShown => Node.ActiveSelf;

    public void OnClose()
    {
        _hideTimer?.Stop();
        _sequence.Reverse();
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(MaxOpenTime);
        _sequence.Reverse();
    }
}
