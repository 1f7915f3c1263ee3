/*
 * Passes numbers and text straight to the current preferences, and builds the other kinds on those
 * two. A boolean is kept as the integer 1 or 0, and a record or time as JSON text, so a name must
 * be read back by the same kind of call that wrote it.
 */
using System.Text.Json;

namespace Tarvolin.Game.Vorkit.Systems;

/// <summary>Adds booleans, calendar times and whole records to the stored preferences.</summary>
public static class PrefsStore
{
    public static int GetInt(string name, int defaultValue = 0) => Preferences.Current.GetInt(name, defaultValue);

    public static void SetInt(string name, int value) => Preferences.Current.SetInt(name, value);

    public static float GetFloat(string name, float defaultValue = 0) => Preferences.Current.GetFloat(name, defaultValue);

    public static void SetFloat(string name, float value) => Preferences.Current.SetFloat(name, value);

    public static string GetString(string name, string defaultValue = "") => Preferences.Current.GetString(name, defaultValue);

    public static void SetString(string name, string value) => Preferences.Current.SetString(name, value);

    /// <summary>
    /// Only exactly 1 reads as true: a stored 2 gives false here, though DataManager.IsSet takes it
    /// as true.
    /// </summary>
    public static bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public static TimeStruct GetTime(string name, TimeStruct defaultValue) => Load(name, defaultValue);

    public static void SetTime(string name, TimeStruct value) => Save(name, value);

    public static void Save<T>(string name, T record) where T : notnull => SetString(name, Json.Write<object>(record));

    /// <summary>Gives the default when the key is absent or its text is no such record.</summary>
    public static T Load<T>(string name, T defaultValue)
    {
        try
        {
            // Text that parses to null also gives the default.
            return Preferences.Current.Has(name) ? Json.Read<T>(GetString(name)) ?? defaultValue : defaultValue;
        }
        catch (JsonException)
        {
            // A TimeStruct with month 13 ends here too, since its own check after reading throws a
            // JsonException; the stored text is left as it was.
            Log.Warning($"The stored {name} could not be read");
            return defaultValue;
        }
    }
}
