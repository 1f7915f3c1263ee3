/*
 * Compares the stored day with the clock as the singleton comes up, and then stores today. The
 * answer is kept for the rest of the run, because a later CheckNewDay compares with the day just
 * stored. IsNewDay is false while no instance exists.
 */
namespace Tarvolin.Game.Core;

/// <summary>Decides once, at start-up, whether this run began on a new calendar day.</summary>
public sealed class DailyCheckPointManager : PersistentSingleton<DailyCheckPointManager>
{
    private const int SecondsPerDay = 86_400;

    private bool _isNewDay;

    protected override bool LogsCreation => true;

    public static bool IsNewDay() => Exists() && Instance._isNewDay;

    public static bool CheckNewDay() => new TimeStruct(Clock.Now).IsNewDay(DataManager.Get_DailyDay());

    /// <summary>The time until local midnight, from 24:00:00 down.</summary>
    public static string GetDayTimeLeftString()
    {
        // At 13:30:15 this is 86400 - 48615 = 37785, shown as 10:29:45. The lowest value is 1, in
        // the day's last second.
        var left = SecondsPerDay - (int)Clock.Now.TimeOfDay.TotalSeconds;
        return $"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}";
    }

    protected override void OnBecameInstance()
    {
        var day = DataManager.Get_DailyDay();
        if (RecordDate.Settle(ref day, DataManager.DAILY_CHECKPOINTDAY))
            DataManager.Set_DailyDay(day);
        // CheckNewDay reads the stored day again, so a settled day must be stored before it, and
        // today only after it.
        _isNewDay = CheckNewDay();
        if (_isNewDay)
            DataManager.Set_DailyDay(new TimeStruct(Clock.Now));
    }
}
