namespace Tarvolin.Engine.Timing;

/// <summary>The calendar, which tests can set.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Current.Options.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Options.Calendar.GetUtcNow().UtcDateTime;
}
