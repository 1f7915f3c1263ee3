using System.Text.Json;

namespace Tarvolin.Game.Core;

/// <summary>
/// Keeps records as JSON files in the data folder. Loading never fails: a missing file gives null; a damaged one is kept aside
/// and its last whole version read instead, or gives null when there is none.
/// </summary>
public static class JsonSaveManager
{
    public const string JsonDefault = "{}";
    public const string JsonEndString = ".json";

    private static readonly Slot<HashSet<string>> SavedPlain = new(() => []);

    public static string PersistentDataPath() => DataFolder.Current.Root;

    public static char PathSeparator() => Path.DirectorySeparatorChar;

    public static string BuildPath(string key) => DataFolder.Current.PathOf(key + JsonEndString);

    /// <summary>A record that cannot be enciphered is saved plain, which loads all the same, rather than not at all.</summary>
    public static void SaveToFile(string key, object record, bool isEncripted = true, string folderPath = "")
    {
        var text = Json.Write(record, indented: true);
        if (isEncripted && TextEncript.EnCryptMD5(text, DataManager.DeviceID) is { Length: > 0 } enciphered)
            text = enciphered;
        else if (isEncripted && SavedPlain.Value.Add(key))
            Log.Warning($"{key} could not be enciphered and was saved plain");

        (Directory.Exists(folderPath) ? new DataFolder(folderPath) : DataFolder.Current).Write(key + JsonEndString, text);
    }

    public static void SaveArrayToFile<T>(string key, T[] records, bool isEncripted = true, string folderPath = "") =>
        SaveToFile(key, new JsonHelper.Wrapper<T> { Items = records }, isEncripted, folderPath);

    /// <summary>A plain file loads even when a cipher is expected.</summary>
    public static T? LoadFromFile<T>(string key, bool isEncripted = true) where T : class => Load(key, isEncripted, Json.Read<T>);

    public static T[]? LoadArrayFromFile<T>(string key, bool isEncripted = true) => Load(key, isEncripted, JsonHelper.FromJson<T>);

    public static bool IsValidJson<T>(string text) where T : class => TryParse(text, Json.Read<T>) is not null;

    private static T? Load<T>(string key, bool isEncripted, Func<string, T?> parse) where T : class
    {
        var (folder, file) = (DataFolder.Current, key + JsonEndString);
        if (!folder.Exists(file))
            Log.Info($"{BuildPath(key)} not exist!");

        T? record = null;
        folder.TryReadWhole(file, text => text == JsonDefault || (record = Parse(text, isEncripted, parse)) is not null);
        return record;
    }

    private static T? Parse<T>(string text, bool isEncripted, Func<string, T?> parse) where T : class =>
        TryParse(text, parse) ?? (isEncripted ? TryParse(TextEncript.DeCryptMD5(text, DataManager.DeviceID), parse) : null);

    private static T? TryParse<T>(string text, Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
