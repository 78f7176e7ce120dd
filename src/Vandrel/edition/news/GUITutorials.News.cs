namespace Vandrel;

// The help window's what's-new cards and title pop-ups.
public sealed partial class GUITutorials
{
    /// <summary>The key of the last update version that this profile has been told about.</summary>
    public const string LastUpdateVersionKey = "last_update_version";

    /// <summary>One card for each update, oldest first.</summary>
    public ITemplate<GUIUpdateNews>[] updateNewsList = [];
    public ITemplate<GUIRatingPopup>? ratingPopup;
    public ITemplate<GUIProfileBackupPopup>? profileBackupPopup;
    public ITemplate<GUIProfileSyncPopup>? profileSyncPopup;

    public string UpdateVersion => updateNewsList is [.., var newest] ? newest.Prototype.version : "1.0";

    /// <summary>
    /// Shows the newest card to a profile that has not seen it. The title's menus wait for it as they do for the help.
    /// </summary>
    private bool ShowUpdateNewsIfNotViewed()
    {
        if (updateNewsList is not [.., var newest] || GameState.GetString(LastUpdateVersionKey) == UpdateVersion)
            return false;

        GameState.SetString(LastUpdateVersionKey, UpdateVersion);
        AutoShow = true;
        newest.Instantiate();
        return true;
    }
}
