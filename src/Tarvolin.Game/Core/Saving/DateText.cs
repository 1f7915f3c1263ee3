using System.Globalization;

namespace Tarvolin.Game.Core;

/// <summary>Local times as the quest, pass and blessing records keep them.</summary>
public static class DateText
{
    // Periods are added to what is read, so the very end of the calendar counts as unreadable.
    private const int LastYear = 9000;

    public static string Write(DateTime time) => time.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    public static DateTime? Read(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) && time.Year <= LastYear ? time : null;
}
