namespace Vandrel;

/// <summary>The hook for asking the platform to back the save files up, which this edition never does.</summary>
public sealed class AndroidCloudManager : Component
{
    public static void RequestBackup() { }
}
