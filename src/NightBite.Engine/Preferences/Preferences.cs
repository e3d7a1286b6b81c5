using System.Diagnostics.CodeAnalysis;

namespace NightBite.Engine;

/// <summary>
/// The game's preferences: static access to the current world's <see cref="World.Preferences"/>, which by default
/// lives in <see cref="DeviceInfo.PersistentDataPath"/>. Reads return the default for an absent key without storing it.
/// </summary>
public static class Preferences
{
    /// <summary>The store the static methods act on; opened in the persistent data folder on first use, and again after it is set to null.</summary>
    [AllowNull]
    public static PreferenceStore Current
    {
        get => World.Current.Preferences;
        set => World.Current.Preferences = value;
    }

    /// <summary>Opens the preferences file in a folder and makes it the current world's store.</summary>
    public static PreferenceStore Open(string folder)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        var store = new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName));
        World.Current.Preferences = store;
        return store;
    }

    /// <summary>The int under the key, or the default.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Current.GetInt(key, defaultValue);

    /// <summary>Stores an int and saves.</summary>
    public static void SetInt(string key, int value) => Current.SetInt(key, value);

    /// <summary>The float under the key, or the default.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => Current.GetFloat(key, defaultValue);

    /// <summary>Stores a float and saves.</summary>
    public static void SetFloat(string key, float value) => Current.SetFloat(key, value);

    /// <summary>The text under the key, or the default.</summary>
    public static string GetString(string key, string defaultValue = "") => Current.GetString(key, defaultValue);

    /// <summary>Stores a text and saves.</summary>
    public static void SetString(string key, string value) => Current.SetString(key, value);

    /// <summary>True when the key holds a value.</summary>
    public static bool HasKey(string key) => Current.HasKey(key);

    /// <summary>Removes a key and saves.</summary>
    public static void DeleteKey(string key) => Current.DeleteKey(key);

    /// <summary>Removes every key and saves.</summary>
    public static void DeleteAll() => Current.DeleteAll();
}
