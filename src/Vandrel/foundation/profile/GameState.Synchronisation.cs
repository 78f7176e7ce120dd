namespace Vandrel;

// Loads this device's profile and merges in those of the player's other devices, and gifts.
public sealed partial class GameState
{
    /// <summary>
    /// Followed by a file name or a device identifier, the key of an order to delete that profile's cloud copy.
    /// </summary>
    public const string DeleteOrderPrefix = "cmd_delete_";

    private const string Version11MigratedSetting = "migrated_1_1";

    public delegate void SimpleDelegate();

    public static event SimpleDelegate? OnLoadRequested;

    public static event SimpleDelegate? OnSynchronise;

    public static bool IsLoadRequested { get; private set; } = true;

    public static void Synchronise()
    {
        Save();
        if (IsLoadRequested)
        {
            Load();
            if (TempProfile.IsModified)
            {
                OnSynchronise?.Invoke();
                RefreshDependants();
            }
        }
        Save();
    }

    public static void Load()
    {
        if (!IsLoadRequested)
            return;
        LoadOwnProfile();
        foreach (var path in CloudFileManager.ListAllFiles("*" + Profile.Extension) ?? [])
            ProcessProfile(path);
        IsLoadRequested = false;
    }

    /// <summary>
    /// Loads this device's profile, once. The boot does it before anything can pay into it; the other devices' files wait
    /// for the first synchronisation.
    /// </summary>
    public static void LoadOwnProfile()
    {
        if (!IsInstantiated)
            s_tempProfile = s_persistentProfile = ReadOwnProfile();
    }

    public static void ProcessProfile(string filePath)
    {
        var udid = Path.GetFileNameWithoutExtension(filePath);
        try
        {
            if (udid == PersistentProfile.UDID)
                ProcessOwnFile(filePath);
            else
                ProcessOtherFile(filePath, udid);
        }
        catch (IOException failure)
        {
            Log.Error($"Failed to read timestamp for: {filePath}, {failure.Message}");
        }
    }

    /// <summary>
    /// False, with nothing changed, if the gift is damaged or for another device. Saving is left to the caller.
    /// </summary>
    public static bool MergeGiftProfile(byte[] bytes)
    {
        if (Profile.TryLoad(PersistentProfile.UDID, bytes, Time.LocalNow, isLive: true) is not { } gift)
            return false;
        MergeIntoBoth(gift);
        PersistentProfile.Coins += gift.Coins;
        RefreshDependants();
        return true;
    }

    /// <summary>Clears the profiles and deletes every file of the game's two folders.</summary>
    public static void DeleteAll()
    {
        PersistentProfile.DeleteAll();
        SeparateView?.DeleteAll();
        s_otherCoins = 0;
        s_otherProfiles.Clear();
        s_invalidProfiles.Clear();
        IsLoadRequested = false;
        try
        {
            DeleteFiles(App.DataFolder);
            DeleteFiles(App.CacheFolder);
        }
        catch (IOException failure)
        {
            Log.Error("Failed to delete all files: " + failure.Message);
        }
    }

    /// <summary>Asks for a load at the next synchronisation.</summary>
    public static void RequestLoad(bool sendEvent)
    {
        if (IsLoadRequested)
            return;
        IsLoadRequested = true;
        if (sendEvent)
            OnLoadRequested?.Invoke();
    }

    public static void OnFileUpdated(string fileName, DateTime cloudDate)
    {
        if (s_persistentProfile is not { } own)
            return;
        var udid = Path.GetFileNameWithoutExtension(fileName);
        var known = udid == own.UDID ? own : s_otherProfiles.GetValueOrDefault(udid);
        if (known is null)
        {
            RequestLoad(sendEvent: !s_invalidProfiles.ContainsKey(udid));
        }
        else if (cloudDate > known.Date)
        {
            RequestLoad(sendEvent: true);
            if (known != own)
                known.IsLive = false;
        }
    }

    public static void OnFilePendingDownload(string fileName)
    {
        if (s_persistentProfile is not { } own)
            return;
        string[] keys = [DeleteOrderPrefix + fileName, DeleteOrderPrefix + Path.GetFileNameWithoutExtension(fileName)];
        var orders = Array.FindAll(keys, key => own.GetInt(key) == 1);
        if (orders.Length == 0)
            return;
        Log.Warning("Delete command for: " + fileName);
        CloudFileManager.Delete(fileName, cloudOnly: true);
        foreach (var order in orders)
            own.SetInt(order, 0);
    }

    private static Profile ReadOwnProfile()
    {
        var udid = UUIDUtils.GetUniqueDeviceId();
        var own = Profile.Load(udid, preferLocal: true) ?? new Profile(udid);
        own.SetString(Profile.DeviceModelKey, App.DeviceModel);
        own.MigrateLeaderboards();
        if (own.GetString(GUITutorials.LastUpdateVersionKey) == "1.1" && !Prefs.Has(Version11MigratedSetting))
            MigrateFromVersion11(own);
        return own;
    }

    /// <summary>Runs once on a device: a second time would put back an item that the player has taken off since.</summary>
    private static void MigrateFromVersion11(Profile own)
    {
        own.MigrateStartingSkierAndSlope(s_instance?.itemManager?.Prototype);
        foreach (var key in new[] { "current_costume", "current_gizmo", "current_powerup", SocialManager.PlayerNameSetting })
            own.UnmigrateString(key);
        own.Save();
        if (!own.IsModified)
            Prefs.SetInt(Version11MigratedSetting, 1);
    }

    /// <summary>A second copy of the own profile holds the same coins, so they count as a maximum and not as a sum.</summary>
    private static void ProcessOwnFile(string filePath)
    {
        var own = PersistentProfile;
        var accessed = App.Files.GetTimes(filePath).LastAccess;
        if (accessed <= own.Date || Profile.Load(own.UDID, preferLocal: false) is not { } stored)
            return;
        MergeIntoBoth(stored);
        own.Coins = Math.Max(own.Coins, stored.Coins);
        own.Date = accessed.AddMilliseconds(1);
    }

    private static void ProcessOtherFile(string filePath, string udid)
    {
        var known = s_otherProfiles.GetValueOrDefault(udid);
        if (known is not null && App.Files.GetTimes(filePath).LastWrite <= known.Date)
            return;
        if (Profile.Load(udid, preferLocal: false) is not { } other)
            return;

        if (other.SharedUUID == "")
            other.SharedUUID = PersistentProfile.SharedUUID;
        if (other.IsLive)
            other.Save(saveToCloud: false);

        s_tempProfile = SeparateView ?? new Profile(PersistentProfile);
        s_tempProfile.Merge(other);
        s_otherCoins += other.Coins - (known?.Coins ?? 0);
        s_invalidProfiles.Remove(udid);
        s_otherProfiles[udid] = other;
        PersistentProfile.LinkToOtherProfile(udid);
        s_tempProfile.LinkToOtherProfile(udid);
    }

    private static void MergeIntoBoth(Profile other)
    {
        PersistentProfile.Merge(other);
        SeparateView?.Merge(other);
    }

    private static void RefreshDependants()
    {
        ItemManager.Instance?.Load();
        AchievementManager.Instance?.RefreshAfterSynchronise();
    }
}
