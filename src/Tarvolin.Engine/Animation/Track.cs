/*
 * Runs the clocks of one track's entries and writes their blended pose. Set and Add lead to Begin,
 * which makes an entry current and links the one it replaces through MixingFrom. Advance moves
 * that whole chain and raises events through the rig, while Apply blends it, oldest entry first,
 * over what lower tracks have written.
 */
namespace Tarvolin.Engine.Animation;

/// <summary>One layer of a rig's animation: the entry that plays, those it is mixing from, and those queued behind it.</summary>
internal sealed class Track(Rig rig)
{
    private const float Never = float.PositiveInfinity;

    private readonly Queue<TrackEntry> _queue = new();

    public TrackEntry? Current { get; private set; }

    public TrackEntry Set(TrackEntry entry)
    {
        _queue.Clear();
        Begin(entry);
        return entry;
    }

    public TrackEntry Add(TrackEntry entry)
    {
        if (Current is null)
            Begin(entry);
        else
            _queue.Enqueue(entry);
        return entry;
    }

    /// <summary>
    /// Cuts at once: the mix chain hangs on Current and goes with it.
    /// </summary>
    public void Clear()
    {
        _queue.Clear();
        Current = null;
    }

    /// <summary>Walks from one happening to the next, so that a long step raises all of them, in order, each at its own pose.</summary>
    public void Advance(float seconds)
    {
        // Current is read anew on each pass because an event handler may replace it; the new entry
        // then gets the seconds that are left.
        while (Current is { } entry)
        {
            if (!entry.HasStarted)
            {
                entry.Start();
                continue;
            }

            _queue.TryPeek(out var next);
            if (next is not null && (next.Delay > 0 ? entry.TrackTime >= next.Delay : entry.IsAtEnd))
            {
                Begin(_queue.Dequeue());
                continue;
            }

            var endAt = entry.IsFinished ? Never : (entry.Rounds + 1) * entry.Clip.Length;
            var events = entry.Clip.Events;
            // An event at the clip's very end comes due together with the end, and is raised first
            // because events are tested first below.
            var eventAt = entry.NextEvent < events.Count ? Math.Min(entry.RoundStart + events[entry.NextEvent].At, endAt) : Never;
            var dueAt = Math.Min(Math.Min(eventAt, endAt), next is { Delay: > 0 } ? next.Delay : Never);
            // Track time becomes caller's seconds here: 0.3 ahead at a TimeScale of 2 is a wait of
            // 0.15. At a TimeScale of 0 the wait is infinite, so the step just ends.
            var wait = dueAt <= entry.TrackTime ? 0 : (dueAt - entry.TrackTime) / entry.TimeScale;
            if (wait > seconds)
            {
                Run(entry, seconds);
                // An empty clip that has finished mixing frees the track, so the next Add begins
                // at once.
                if (entry.Clip == RigClip.Empty && entry.MixingFrom is null && next is null)
                    Current = null;
                return;
            }

            Run(entry, wait);
            // Sets the clock exactly on dueAt, which the multiplication in Run may miss by a
            // rounding error.
            entry.RunTo(dueAt);
            seconds -= wait;
            // NextEvent has moved on before the handlers run. If neither case fits, a queued
            // entry's delay is due and the next pass begins it.
            if (dueAt == eventAt)
                rig.Raise(entry, events[entry.NextEvent++]);
            else if (dueAt == endAt)
                entry.CompleteRound();
        }
    }

    public void Apply(Span<float> pose)
    {
        if (Current is not null)
            Apply(Current, pose);
    }

    private static void Run(TrackEntry entry, float seconds)
    {
        for (var link = entry; link is not null; link = link.MixingFrom)
        {
            link.RunTo(link.TrackTime + seconds * link.TimeScale);
            // Mixes run in unscaled seconds, so an entry's TimeScale does not change how long its
            // mix takes.
            link.MixTime += seconds;
            if (link.MixTime >= link.MixDuration)
                link.MixingFrom = null;
        }
    }

    private void Begin(TrackEntry entry)
    {
        // An entry that never ran was never seen, so the mix starts from what it replaced.
        var from = Current is { HasStarted: false } unseen ? unseen.MixingFrom : Current;
        // A duration given with the entry wins over the rig's mix for this pair of clips.
        entry.MixDuration ??= from is null ? 0 : rig.MixBetween(from.Clip, entry.Clip);
        entry.MixingFrom = entry.MixDuration > 0 ? from : null;
        Current = entry;
    }

    private void Apply(TrackEntry entry, Span<float> pose)
    {
        if (entry is not { MixingFrom: { } from, MixDuration: { } duration })
        {
            entry.Clip.Apply(entry.ClipTime, pose);
            return;
        }

        // Both sides start from the lower tracks' pose, so a property that only one clip keys
        // blends with what lies below, and mixing to the empty clip fades to it.
        Span<float> before = stackalloc float[pose.Length];
        pose.CopyTo(before);
        Apply(from, before);
        entry.Clip.Apply(entry.ClipTime, pose);

        // Numbers blend; attachments cannot, and follow the newer entry at once.
        var amount = entry.MixTime / duration;
        for (var i = 0; i < rig.Data.Layout.FirstAttachment; i++)
            pose[i] = float.Lerp(before[i], pose[i], amount);
    }
}
