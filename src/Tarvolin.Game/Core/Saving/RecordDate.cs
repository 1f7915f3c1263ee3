namespace Tarvolin.Game.Core;

/// <summary>
/// The one rule for records that renew by day, period or season, each dated with the moment it was taken. A record dated more
/// than two days after the clock was made while the clock ran ahead: it is taken as made now, so that putting the clock right
/// locks nobody out, and what it granted counts as had today. A smaller lead is a time zone or a clock set back, which renews
/// nothing until it has caught up. A clock that the game cannot trust still lets a player who moves it far renew everything.
/// </summary>
public static class RecordDate
{
    public static readonly TimeSpan MostAhead = TimeSpan.FromDays(2);

    /// <summary>Dates a record that was taken while the clock ran ahead to now. True when it did so, and the record is to be saved.</summary>
    public static bool Settle(ref DateTime stamp, string record)
    {
        var now = Clock.Now;
        if (stamp - now <= MostAhead)
            return false;

        Log.Info($"{record} was dated {DateText.Write(stamp)}, which the clock has not reached; it counts from now.");
        stamp = now;
        return true;
    }

    public static bool Settle(ref TimeStruct stamp, string record)
    {
        var time = stamp.ToDateTime();
        if (!Settle(ref time, record))
            return false;

        stamp = new(time);
        return true;
    }
}
