using System.Text.Json;

namespace Tarvolin.Game.Services;

/// <summary>Where the reporting stand-ins put their events: a file in the data folder, one JSON object a line.</summary>
public static class EventJournal
{
    public const string FileName = "analytics.jsonl";

    public static void Write(string service, string name, IEnumerable<EventParameter> values)
    {
        var parameters = new OrderedDictionary<string, object>(values.Select(value => KeyValuePair.Create(value.Name, value.Value)));
        var line = JsonSerializer.Serialize(new { time = $"{Clock.UtcNow:s}Z", service, name, parameters });
        DataFolder.Current.TryAppend(FileName, line);
    }

    public static void Write(string service, string name, params (string, string)[] texts) =>
        Write(service, name, texts.Select(text => (EventParameter)text));
}
