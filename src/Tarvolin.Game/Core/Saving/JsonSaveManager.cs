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

    // What this runtime last read or wrote of each file, so that reading it again needs no deciphering, and writing the same
    // again needs no write. A restart holds nothing, and reads the files.
    private static readonly Slot<Dictionary<string, KnownText>> Known = new(() => []);

    public static string PersistentDataPath() => DataFolder.Current.Root;

    public static char PathSeparator() => Path.DirectorySeparatorChar;

    public static string BuildPath(string key) => DataFolder.Current.PathOf(key + JsonEndString);

    /// <summary>A record that cannot be enciphered is saved plain, which loads all the same, rather than not at all.</summary>
    public static void SaveToFile(string key, object record, bool isEncripted = true, string folderPath = "")
    {
        var plain = Json.Write(record, indented: true);
        var isOwnFolder = !Directory.Exists(folderPath);
        var folder = isOwnFolder ? DataFolder.Current : new DataFolder(folderPath);
        var file = key + JsonEndString;

        // Only while the file still holds what was last written; one changed beneath the game is written again.
        // A plain file is still written once, to be enciphered.
        if (isOwnFolder && Known.Value.GetValueOrDefault(file) is { Plain.IsCompletedSuccessfully: true } known
            && known.Plain.Result == plain && (!isEncripted || known.Stored != plain) && folder.Read(file) == known.Stored)
            return;

        var text = plain;
        if (isEncripted && TextEncript.EnCryptMD5(plain, DataManager.DeviceID) is { Length: > 0 } enciphered)
            text = enciphered;
        else if (isEncripted && SavedPlain.Value.Add(key))
            Log.Warning($"{key} could not be enciphered and was saved plain");

        folder.Write(file, text);
        if (isOwnFolder)
            Known.Value[file] = new KnownText(text, Task.FromResult(plain));
    }

    /// <summary>
    /// Deciphers a file on another thread, so that the next load of it, if the file is unchanged by then, costs no deciphering.
    /// </summary>
    public static void ReadAhead(string key, bool isEncripted = true)
    {
        var file = key + JsonEndString;
        if (Known.Value.ContainsKey(file) || DataFolder.Current.Read(file) is not { } stored)
            return;

        var deviceId = DataManager.DeviceID;
        Known.Value[file] = new KnownText(stored, isEncripted ? Task.Run(() => TextEncript.DeCryptMD5(stored, deviceId)) : Task.FromResult(stored));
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
        folder.TryReadWhole(file, (text, _) => text == JsonDefault || (record = Parse(file, text, isEncripted, parse)) is not null);
        return record;
    }

    private static T? Parse<T>(string file, string text, bool isEncripted, Func<string, T?> parse) where T : class
    {
        // Deciphered ahead, or written by this runtime: a text still being deciphered elsewhere is not waited for.
        if (Known.Value.GetValueOrDefault(file) is { } known && known.Stored == text && known.Plain.IsCompletedSuccessfully
            && TryParse(known.Plain.Result, parse) is { } remembered)
            return remembered;

        var record = LooksPlain(text) ? TryParse(text, parse) : null;
        var plain = text;
        if (record is null && isEncripted)
            record = TryParse(plain = TextEncript.DeCryptMD5(text, DataManager.DeviceID), parse);

        // A key file holding another key: its copy may hold the one that opens the saves.
        if (record is null && isEncripted)
            DataFolder.Current.TrySpareDeviceId(key => (record = TryParse(plain = TextEncript.DeCryptMD5(text, key), parse)) is not null);

        if (record is not null)
            Known.Value[file] = new KnownText(text, Task.FromResult(plain));
        else
            Known.Value.Remove(file);
        return record;
    }

    // A cipher is Base64, which no record starts with; finding that out from a thrown exception would cost more than the parse.
    private static bool LooksPlain(string text) => text.AsSpan().TrimStart() is ['{' or '[', ..];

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

    /// <summary>A file's text as stored, and as read.</summary>
    private sealed record KnownText(string Stored, Task<string> Plain);
}
