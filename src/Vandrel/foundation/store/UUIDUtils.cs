namespace Vandrel;

/// <summary>Gives the device the identifier that names and scrambles its profile.</summary>
public static class UUIDUtils
{
    private const string Setting = "udid";
    private const int MaxLength = 200;

    public static string GetUniqueDeviceId()
    {
        if (!IsPlainFileName(Prefs.GetString(Setting)))
        {
            Prefs.SetString(Setting, GenerateUUID());
            Prefs.Save();
        }
        return Prefs.GetString(Setting);
    }

    /// <summary>Forty hexadecimal digits.</summary>
    public static string GenerateUUID() =>
        string.Concat(Enumerable.Range(0, 5).Select(_ => $"{Rng.Range(int.MinValue, int.MaxValue):X8}"));

    /// <summary>Whether a text names a file on every system, and cannot lead out of its folder.</summary>
    public static bool IsPlainFileName(string name) =>
        name.Length <= MaxLength && name.Trim('.', ' ') != ""
        && name.All(c => c is >= ' ' and <= '~' && !"\\/:*?\"<>|".Contains(c));
}
