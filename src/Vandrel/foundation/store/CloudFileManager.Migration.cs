/*
 * Carries the profile files of one folder into another, writing each from its decoded form instead
 * of copying the bytes. MigrateProfiles lists the sources and hands them one by one to
 * MigrateProfile, which compares dates, decodes, merges through MergeDestination if asked, and
 * writes last. An IOException ends only the step it arises in, so the remaining profiles still go
 * across.
 */
namespace Vandrel;

// Moves profiles between the folders, decoding each on the way so that a damaged file never replaces a good one.
public static partial class CloudFileManager
{
    [Flags]
    public enum MigrateFlags { Merge = 1, OverwriteIfNewer = 2, DeleteSource = 4 }

    public static void MigrateProfiles(string sourcePath, string destPath, MigrateFlags flags)
    {
        string[] sources = [];
        // If the listing fails, sources stays empty and the loop has nothing to do.
        Guard(() => sources = App.Files.List(sourcePath, "*" + Profile.Extension));
        foreach (var source in sources)
            Guard(() => MigrateProfile(source, Path.Combine(destPath, Path.GetFileName(source)), flags));

        static void Guard(Action step)
        {
            try
            {
                step();
            }
            catch (IOException failure)
            {
                Log.Info("Error migrating profiles: " + failure.Message);
            }
        }
    }

    private static void MigrateProfile(string source, string dest, MigrateFlags flags)
    {
        var destExists = App.Files.Exists(dest);
        // Equal times keep the destination. This test comes before merging, so with both flags set
        // an older source is skipped, not merged.
        if (flags.HasFlag(MigrateFlags.OverwriteIfNewer) && destExists && LastWrite(dest) >= LastWrite(source))
            return;

        var udid = Path.GetFileNameWithoutExtension(source);
        if (Profile.TryLoad(udid, ReadAllBytes(source)) is not { } profile)
        {
            Log.Error("Unable to load source profile: " + source);
            return;
        }
        if (flags.HasFlag(MigrateFlags.Merge) && destExists && !MergeDestination(profile, dest))
            return;
        // The source is renamed, not erased, and only once the destination has been written.
        if (WriteAllBytes(dest, profile.ToFileBytes()) && flags.HasFlag(MigrateFlags.DeleteSource))
            App.Files.Move(source, source + "_backup");
    }

    /// <summary>False if the destination is damaged, and must be left as it is.</summary>
    private static bool MergeDestination(Profile profile, string dest)
    {
        try
        {
            if (ReadAllBytes(dest) is { } bytes && Profile.Load(profile.UDID, bytes, default, isLive: false) is { } existing)
            {
                profile.Merge(existing);
                // Takes the larger balance, not the sum: 300 and 500 coins give 500.
                profile.Coins = Math.Max(profile.Coins, existing.Coins);
            }
            else
            {
                Log.Error("Unable to load dest profile: " + dest);
                SetAside(dest);
            }
            // Also true after setting an unreadable destination aside, so the source is then
            // written alone.
            return true;
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"Failed to load destination profile: {dest}, {failure.Message}");
            return false;
        }
    }
}
