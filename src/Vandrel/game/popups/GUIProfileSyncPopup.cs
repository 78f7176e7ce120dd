namespace Vandrel;

/// <summary>Tells the player that progress from another device has been merged.</summary>
public sealed class GUIProfileSyncPopup : ProfilePopup
{
    public int maxProfilesBeforeIgnoring = 2;
}
