namespace Vandrel;

// Single files, by their full paths.
public static partial class CloudFileManager
{
    private const int MaxAttempts = 11;
    private const string SetAsideSuffix = ".damaged";

    /// <summary>Null if the file is missing or every attempt to read it fails.</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        if (!App.Files.Exists(path))
            return null;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            if (ReadAllBytesSuccess(path) is { } bytes)
                return bytes;
            Log.Info("Read again path : " + path);
        }
        return null;
    }

    public static byte[]? ReadAllBytesSuccess(string path)
    {
        try
        {
            return App.Files.Read(path);
        }
        catch (IOException failure)
        {
            Log.Info($"Read exception path : {path} exception: {failure}");
            return null;
        }
    }

    /// <summary>Replaces the file in one step; false if its folder is missing or every attempt fails.</summary>
    public static bool WriteAllBytes(string path, byte[] bytes)
    {
        if (Path.GetDirectoryName(path) is { } folder && !App.Files.FolderExists(folder))
        {
            Log.Info("dir not exist: " + folder);
            return false;
        }
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            if (WriteAllBytesSuccess(path, bytes))
                return true;
            Log.Info("Write again path : " + path);
        }
        return false;
    }

    public static bool WriteAllBytesSuccess(string path, byte[] bytes)
    {
        try
        {
            App.Files.Replace(path, bytes);
            return true;
        }
        catch (IOException failure)
        {
            Log.Info($"Write exception path : {path} exception: {failure}");
            return false;
        }
    }

    /// <summary>Gives a file that would not load a name of its own, so that no save overwrites what may yet be rescued.</summary>
    public static void SetAside(string path)
    {
        var keptAs = path + SetAsideSuffix;
        for (var number = 2; App.Files.Exists(keptAs); number++)
            keptAs = path + SetAsideSuffix + number;
        if (Attempt(() => App.Files.Move(path, keptAs), $"Failed to set aside: {path}", Log.Error))
            Log.Warning($"Kept a profile that would not load as {keptAs}");
    }

    private static DateTime LastWrite(string path) => App.Files.GetTimes(path).LastWrite;

    private static bool Attempt(Action operation, string complaint, Action<string> log)
    {
        try
        {
            operation();
            return true;
        }
        catch (IOException failure)
        {
            log($"{complaint}, {failure.Message}");
            return false;
        }
    }
}
