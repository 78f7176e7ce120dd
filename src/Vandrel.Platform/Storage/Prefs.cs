namespace Vandrel.Platform;

/// <summary>The device's stored settings. Changes reach the disk at the end of the frame.</summary>
public static class Prefs
{
    private static PrefsFile Store => Engine.Current.Prefs;

    public static bool Has(string key) => Store.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key)?.Number is { } number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Find(key)?.Number is { } number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Store.Find(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new(value, null));

    public static void SetFloat(string key, float value) => Store.Set(key, new(float.IsFinite(value) ? value : 0, null));

    public static void SetString(string key, string value) => Store.Set(key, new(null, value));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes any changes now, for a value that a file about to be saved depends on.</summary>
    public static void Save() => Store.Save();
}
