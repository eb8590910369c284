/*
 * Passes typed calls on to Preferences, keeping flags as the integers 1 and 0. The setters do not
 * flush, so a caller that needs its values written out at once calls Save afterwards.
 */
namespace Toneway.Game.Data;

/// <summary>Typed access to the preference store.</summary>
public static class PlayerPrefTools
{
    /// <summary>Reads a flag, first storing the default if the key is absent.</summary>
    public static bool GetBool(string key, bool defaultValue)
    {
        if (!Preferences.Has(key))
        {
            SetBool(key, defaultValue);
        }

        // The key has been given a value by now, so no default is passed. Only 1 reads as true;
        // any other number counts as false.
        return Preferences.GetInt(key) == 1;
    }

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static string GetString(string key, string defaultValue) => Preferences.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static void Save() => Preferences.Flush();
}
