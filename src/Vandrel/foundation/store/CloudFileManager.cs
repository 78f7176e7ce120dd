namespace Vandrel;

/// <summary>
/// Keeps each save file in a local and a backup folder, and in a cloud folder where there is one. This edition has none.
/// </summary>
public static partial class CloudFileManager
{
    private static bool s_started;

#pragma warning disable CS0067 // Only a cloud folder gives notice of changes.
    public static event Action<string, DateTime>? OnFileUpdated;

    public static event Action<string>? OnFilePendingDownload;
#pragma warning restore CS0067

    public static bool CloudEnabled => CloudDocumentsPath != "";

    public static bool HasPendingDownloads => false;

    public static string LocalDocumentsPath
    {
        get
        {
            StartUp();
            return App.DataFolder;
        }
    }

    private static string BackupDocumentsPath => App.CacheFolder;

    private static string CloudDocumentsPath => "";

    /// <summary>The copies of a file that exist, in the order in which to try them.</summary>
    public static List<StoredCopy> FindCopies(string fileName, bool preferLocal)
    {
        var (local, backup, cloud) = PathsOf(fileName);
        List<StoredCopy> copies = [];
        Attempt(() => AddIfPresent(local), $"Failed to load local file: {local}", Log.Info);
        Attempt(() => AddIfPresent(backup), $"Failed to load backup file: {backup}", Log.Info);
        Attempt(PreferNewerBackup, $"Failed to compare with backup file: {backup}", Log.Info);
        if (CloudEnabled)
            Attempt(AddCloudCopy, $"Failed to load cloud file: {cloud}", Log.Error);
        return copies;

        void AddIfPresent(string path)
        {
            if (App.Files.Exists(path))
                copies.Add(new StoredCopy(path, default, IsCloudFile: false));
        }

        // While the local folder refuses writes, only the backup has the latest progress.
        void PreferNewerBackup()
        {
            if (copies.Count == 2 && LastWrite(backup) > LastWrite(local))
                copies.Reverse();
        }

        void AddCloudCopy()
        {
            if (App.Files.Exists(cloud))
                copies.Insert(preferLocal ? copies.Count : 0, new StoredCopy(cloud, LastWrite(cloud), IsCloudFile: true));
        }
    }

    /// <summary>The bytes of the first copy that can be read.</summary>
    public static byte[]? ReadAllBytes(string fileName, bool preferLocal, out DateTime cloudDate, out bool isCloudFile)
    {
        (var bytes, (_, cloudDate, isCloudFile)) = ReadFirst(FindCopies(fileName, preferLocal));
        return bytes;
    }

    public static byte[]? ReadAllBytesLocalOrBackup(string fileName) =>
        ReadFirst(FindCopies(fileName, preferLocal: true).Where(copy => !copy.IsCloudFile)).Bytes;

    /// <summary>Writes every copy, the local one last, and answers whether that one was written.</summary>
    public static bool WriteAllBytes(
        string fileName, byte[] bytes, bool saveToCloud, ref DateTime cloudDate, out bool wasSavedToCloud)
    {
        var (local, backup, cloud) = PathsOf(fileName);
        var triesCloud = CloudEnabled && saveToCloud && !IsCloudFileNewer(cloud, cloudDate);
        wasSavedToCloud = triesCloud && WriteCopy("cloud", cloud, bytes);
        if (wasSavedToCloud)
            cloudDate = LastWrite(cloud);

        WriteCopy("backup", backup, bytes);
        if (!WriteCopy("local", local, bytes))
        {
            Apsalar.ApsalarEventWithArg("save_failed", "file", fileName);
            return false;
        }
        if (triesCloud && !wasSavedToCloud)
            RemoveStaleCloudFile(cloud);
        return true;
    }

    /// <summary>A file whose time cannot be read counts as newer, so that it is not overwritten.</summary>
    public static bool IsCloudFileNewer(string cloudFilePath, DateTime currentDate)
    {
        var newer = true;
        Attempt(() => newer = App.Files.Exists(cloudFilePath) && LastWrite(cloudFilePath) > currentDate,
            $"Unable to get file timestamps on cloud file: {cloudFilePath}", Log.Error);
        return newer;
    }

    public static bool Exists(string fileName) => FindCopies(fileName, preferLocal: true).Count > 0;

    public static void Delete(string fileName, bool cloudOnly)
    {
        var (local, backup, cloud) = PathsOf(fileName);
        if (CloudEnabled)
            Attempt(() => App.Files.Delete(cloud), $"Failed to delete file from cloud: {cloud}", Log.Error);
        if (cloudOnly)
            return;
        Attempt(() => App.Files.Delete(local), $"Failed to delete local file: {local}", Log.Error);
        Attempt(() => App.Files.Delete(backup), $"Failed to delete backup file: {backup}", Log.Error);
    }

    /// <summary>The matching paths of the first folder that can be listed, or null.</summary>
    public static string[]? ListAllFiles(string searchPattern)
    {
        return (CloudEnabled ? List("cloud", CloudDocumentsPath) : null)
            ?? List("local", LocalDocumentsPath)
            ?? List("backup", BackupDocumentsPath);

        string[]? List(string kind, string folder)
        {
            string[]? paths = null;
            Attempt(
                () => paths = App.Files.List(folder, searchPattern), $"Failed to enumerate {kind} documents: {folder}", Log.Info);
            return paths;
        }
    }

    /// <summary>Before the first use, takes over the backups that are newer than their local copies.</summary>
    private static void StartUp()
    {
        if (s_started)
            return;
        s_started = true;
        Log.Info("CloudFileManager");
        MigrateProfiles(BackupDocumentsPath, LocalDocumentsPath, MigrateFlags.OverwriteIfNewer);
    }

    private static (string Local, string Backup, string Cloud) PathsOf(string fileName) => (
        Path.Combine(LocalDocumentsPath, fileName),
        Path.Combine(BackupDocumentsPath, fileName),
        Path.Combine(CloudDocumentsPath, fileName));

    private static (byte[]? Bytes, StoredCopy Copy) ReadFirst(IEnumerable<StoredCopy> copies) =>
        copies.Select(copy => (Bytes: ReadAllBytes(copy.Path), copy)).FirstOrDefault(read => read.Bytes is not null);

    private static bool WriteCopy(string kind, string path, byte[] bytes)
    {
        var written = WriteAllBytes(path, bytes);
        if (!written)
            Log.Error($"Failed to save {kind} file: {path}, every attempt failed");
        return written;
    }

    private static void RemoveStaleCloudFile(string path)
    {
        Log.Warning("Removing cloud file: " + path);
        if (Attempt(() => App.Files.Delete(path), $"Failed to remove cloud file: {path}", Log.Error))
            Apsalar.ApsalarEventWithArg("cloud_file_removed", "file", Path.GetFileName(path));
    }

    /// <summary>One copy of a save file. Only a cloud copy has a date.</summary>
    public readonly record struct StoredCopy(string Path, DateTime CloudDate, bool IsCloudFile);
}
