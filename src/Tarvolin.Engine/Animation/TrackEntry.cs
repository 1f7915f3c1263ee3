namespace Tarvolin.Engine.Animation;

/// <summary>One play of an animation, running or queued on a track.</summary>
public sealed class TrackEntry
{
    private float _trackTime;

    internal TrackEntry(RigClip clip, bool loop, float delay = 0, float? mixDuration = null) =>
        (Clip, Loop, Delay, MixDuration) = (clip, loop, delay, mixDuration);

    /// <summary>Raised as the entry first advances, so a listener added right after setting or queueing it is never too late.</summary>
    public event Action? Started;

    /// <summary>Raised at the end of the play, or of every round of a loop.</summary>
    public event Action? Completed;

    public RigClip Clip { get; }
    public bool Loop { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds played, all rounds together. Setting it skips the events in between.</summary>
    public float TrackTime
    {
        get => _trackTime;
        set
        {
            _trackTime = value;
            Rounds = Repeats ? (int)(value / Clip.Length) : 0;
            NextEvent = Clip.Events.Count(e => e.At < ClipTime);
        }
    }

    internal float Delay { get; }
    internal float? MixDuration { get; set; }
    internal float MixTime { get; set; }
    internal TrackEntry? MixingFrom { get; set; }
    internal bool HasStarted { get; private set; }
    internal int Rounds { get; private set; }
    internal int NextEvent { get; set; }

    internal bool Repeats => Loop && Clip.Length > 0;
    internal bool IsFinished => !Repeats && Rounds > 0;
    internal bool IsAtEnd => IsFinished || (Rounds > 0 && _trackTime <= RoundStart);
    internal float RoundStart => Repeats ? Rounds * Clip.Length : 0;
    internal float ClipTime => Repeats ? _trackTime % Clip.Length : Math.Min(_trackTime, Clip.Length);

    internal void RunTo(float time) => _trackTime = Math.Max(_trackTime, time);

    internal void Start()
    {
        HasStarted = true;
        Started?.Invoke();
    }

    internal void CompleteRound()
    {
        Rounds++;
        if (Repeats)
            NextEvent = 0;
        Completed?.Invoke();
    }
}
