/*
 * Gives typed access to Preferences.Current, which is looked up anew at each use. SetInt and
 * SetString write and flush; bools are stored through them as 1 or 0 and floats as text, so a key
 * must be read back as the kind it was written.
 */
using System.Globalization;

namespace Tarvolin.Game.Services;

/// <summary>The publisher layer's view of the stored preferences. Every write reaches the disk at once.</summary>
public static class ZVPrefs
{
    private static Preferences Stored => Preferences.Current;

    public static bool HasKey(string key) => Stored.Has(key);

    public static int GetInt(string key, int defaultValue) => Stored.GetInt(key, defaultValue);

    public static void SetInt(string key, int value)
    {
        Stored.SetInt(key, value);
        Stored.Flush();
    }

    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string defaultValue) => Stored.GetString(key, defaultValue);

    public static void SetString(string key, string value)
    {
        Stored.SetString(key, value);
        Stored.Flush();
    }

    /// <summary>
    /// Accepts a comma as the decimal mark: "0,5" and "0.5" both give 0.5. A missing key or
    /// unreadable text gives 0.
    /// </summary>
    public static float GetFloat(string key) =>
        float.TryParse(GetString(key, "0").Replace(',', '.'), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetFloat(string key, float val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));
}
