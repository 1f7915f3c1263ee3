using System.Text.Json;

namespace Tarvolin.Game.Vorkit.Systems;

/// <summary>A local calendar time, to the second, in the form in which it is stored.</summary>
[StoredRecord(DataManager.DAILY_CHECKPOINTDAY)]
[StoredRecord(DataManager.CHECKPOINT_PREFIX, IsPrefix = true)]
public readonly record struct TimeStruct(
    [property: JsonInclude] int Year,
    [property: JsonInclude] int Month,
    [property: JsonInclude] int Day,
    [property: JsonInclude] int Hour,
    [property: JsonInclude] int Minute,
    [property: JsonInclude] int Second) : IJsonOnDeserialized
{
    /// <summary>Stands for "never": any real day is a new day after it.</summary>
    public static readonly TimeStruct LongAgo = new(2000, 1, 1, 1, 0, 0);

    public TimeStruct(DateTime time) : this(time.Year, time.Month, time.Day, time.Hour, time.Minute, time.Second) { }

    public bool IsNewDay(TimeStruct checkPointDay) =>
        (Year, Month, Day).CompareTo((checkPointDay.Year, checkPointDay.Month, checkPointDay.Day)) > 0;

    /// <summary>Whole seconds from <paramref name="checkPoint"/> to this time; negative when that one is later.</summary>
    public int GetSeconds(TimeStruct checkPoint) => int.CreateSaturating((ToDateTime() - checkPoint.ToDateTime()).TotalSeconds);

    public DateTime ToDateTime() => new(Year, Month, Day, Hour, Minute, Second);

    void IJsonOnDeserialized.OnDeserialized()
    {
        try
        {
            ToDateTime();
        }
        catch (ArgumentOutOfRangeException error)
        {
            throw new JsonException("The stored date does not exist.", error);
        }
    }
}
