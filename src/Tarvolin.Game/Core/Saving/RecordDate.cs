namespace Tarvolin.Game.Core;

/// <summary>
/// The one rule for records that renew by day, period or season. A record dated further ahead than a clock is ever set back by
/// hand was made while the clock ran ahead: it is taken as made now, so that putting the clock right locks nobody out, and what
/// it granted counts as had today. A smaller lead is a clock set back, which renews nothing until it has caught up.
/// </summary>
public static class RecordDate
{
    public static readonly TimeSpan MostAhead = TimeSpan.FromDays(7);

    /// <summary>The time at which a record counts as made: its own, or now when the clock was wrong.</summary>
    public static DateTime Settle(DateTime stamp, string record)
    {
        var now = Clock.Now;
        if (stamp - now <= MostAhead)
            return stamp;

        Log.Info($"{record} was dated {DateText.Write(stamp)}, which the clock has not reached; it counts from now.");
        return now;
    }

    public static TimeStruct Settle(TimeStruct stamp, string record)
    {
        var settled = Settle(stamp.ToDateTime(), record);
        return settled == stamp.ToDateTime() ? stamp : new(settled);
    }
}
