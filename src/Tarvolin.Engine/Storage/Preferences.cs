using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarvolin.Engine.Storage;

/// <summary>
/// Stored numbers and texts by key. Changes are written together at the end of their frame. A file that its manifest vouches for
/// is whole; one from before manifests reads whole only when every record in it does.
/// </summary>
public sealed class Preferences(DataFolder folder, StoredRecords records)
{
    public const string FileName = "prefs.json";

    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // The game never writes a key twice.
    private static readonly JsonDocumentOptions Reading = new() { AllowDuplicateProperties = false };

    private bool _changed;

    public static Preferences Current => Runtime.Current.Preferences;

    private Dictionary<string, object> Values => field ??= Load();

    public bool Has(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    // Through its shortest text, so that the file shows 0.8 rather than 0.800000011920929.
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? double.Parse($"{value:R}") : 0d);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= Values.Remove(key);

    /// <summary>Hands the changes to the data folder, as the end of every frame does.</summary>
    public void Flush()
    {
        if (!_changed)
            return;

        _changed = false;
        folder.Write(FileName, JsonSerializer.Serialize(Values, Format));
    }

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private Dictionary<string, object> Load()
    {
        Dictionary<string, object> values = [];
        folder.TryReadWhole(FileName, (text, isVouched) => TryParse(text, values, isVouched));
        return values;
    }

    // A record that does not read falls back to its owner's default; only a file that nothing vouches for is judged by it.
    private bool TryParse(string text, Dictionary<string, object> values, bool isVouched)
    {
        values.Clear();
        try
        {
            using var document = JsonDocument.Parse(text, Reading);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String && entry.Value.GetString()! is var record
                    && (isVouched || records.IsWhole(entry.Name, record)))
                    values[entry.Name] = record;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var value) && double.IsFinite(value))
                    values[entry.Name] = value;
                else
                    throw new JsonException($"{entry.Name} holds no value of its kind.");
            }

            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            values.Clear();
            return false;
        }
    }
}
