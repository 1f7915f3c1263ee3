/*
 * Plays a panel's tracks together, forwards in Restart and backwards in Reverse. Enabling the
 * component opens it, while closing has to be asked for through Reverse. Both directions share the
 * one sequence field, so starting either stops the other midway, and each hands Replace the method
 * that raises its completion event.
 */
using Tarvolin.Game.Vorkit.Tweening.Thread;

namespace Tarvolin.Game.Vorkit.Tweening;

/// <summary>The open and close animation of a panel: its tracks play side by side. It opens whenever it is enabled.</summary>
public sealed class SequenceVisual : Component
{
    /// <summary>Closes without an animation, raising only the events.</summary>
    public bool JustClose;
    public bool IgnoreTimescale;
    public List<RootThread> GroupEffects = [];
    public bool hasAdsButton;
    public List<AdsButton> adsButtons = [];

    private Sequence? _sequence;

    public event Action? onStart;
    public event Action? onComplete;
    public event Action? onReverseStart;
    public event Action? onReverseComplete;

    /// <summary>
    /// Filtered anew on each pass, so a track whose target has died since the last run is left out.
    /// </summary>
    private IEnumerable<RootThread> LiveTracks => GroupEffects.Where(track => !track.TargetIsNull());

    public void Restart()
    {
        onStart?.Invoke();
        var sequence = Replace(Opened);
        foreach (var track in LiveTracks)
        {
            // Puts the property at its start value before the tween is made, so that the opening
            // doesn't set out from where the last run left it.
            track.OnStart();
            if (track.CanRightWay() && track.NewTween() is { } tween)
                sequence.Group(tween);
        }
    }

    public void Reverse()
    {
        onReverseStart?.Invoke();
        // Both closing events are raised within this one call, and no sequence is made.
        if (JustClose)
        {
            Closed();
            return;
        }

        var sequence = Replace(Closed);
        foreach (var track in LiveTracks)
        {
            if (track.CanReverse() && track.ReverseTween() is { } tween)
                sequence.Group(tween);
        }
    }

    protected override void OnEnabled() => Restart();

    private Sequence Replace(Action completed)
    {
        _sequence?.Stop();
        _sequence = new Sequence(this);
        _sequence.InRealTime(IgnoreTimescale).Then(completed);
        return _sequence;
    }

    private void Opened()
    {
        // The pulses start before onComplete is raised. Buttons that have been destroyed are
        // passed over, and hasAdsButton off silences the whole list.
        foreach (var button in adsButtons.Where(button => hasAdsButton && button.IsAlive()))
            button.PlaySpecialEffect();
        onComplete?.Invoke();
    }

    private void Closed() => onReverseComplete?.Invoke();
}
