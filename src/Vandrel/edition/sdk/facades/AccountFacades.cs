/*
 * Passes the game's account, achievement, leaderboard, cloud and recording calls to one shared
 * forwarder, PelagoVqAccountForAndroid, naming each operation by a string. The classes keep no
 * state, so each question, such as isLogin, is put to the forwarder afresh. Methods with empty
 * bodies accept their arguments and drop them, so callers can use the same calls whether or not
 * this edition supports them.
 */
using static Vandrel.Forwarder;

namespace Vandrel;

/// <summary>The publisher's user accounts.</summary>
public static class PelagoVqAccount
{
    public static void login(int loginType, string? extra) => PelagoVqAccountForAndroid.Request("login", loginType, extra);

    public static void changeAccount(int loginType, string? extra) =>
        PelagoVqAccountForAndroid.Request("changeAccount", loginType, extra);

    public static void logout() => PelagoVqAccountForAndroid.Request("logout");

    /// <summary>
    /// The operation asked for is "isConnected", so a search for this method's own name will not
    /// find it.
    /// </summary>
    public static bool isLogin() => PelagoVqAccountForAndroid.Flag("isConnected");

    /// <summary>
    /// Sends the user as the JSON that toJson builds, or an empty string for a null user, so the
    /// call is made either way. The operation string is spelled "sumbitUser", unlike this method.
    /// </summary>
    public static void submitUser(PelagoVqUser? user) => PelagoVqAccountForAndroid.Call("sumbitUser", user?.toJson() ?? "");

    // The Android side has no user centre.
    public static void regionList() { }

    public static void registUsername(string username, string pwd) { }

    public static void loginWithUsername(string username, string pwd) { }
}

/// <summary>The achievements of the user's account.</summary>
public static class PelagoVqAchievement
{
    public static void achievementsOpen() => PelagoVqAccountForAndroid.Call("achievementsOpen");

    public static void achievementsUnlock(string id) => PelagoVqAccountForAndroid.Call("achievementsUnlock", id);

    /// <summary>
    /// Shares its operation name with the overload above; only the extra step argument tells the
    /// two apart.
    /// </summary>
    public static void achievementsUnlock(string id, int step) => PelagoVqAccountForAndroid.Call("achievementsUnlock", id, step);

    /// <summary>
    /// Returns nothing itself: the object and the callback go along with the request.
    /// </summary>
    public static void getAchievementSteps(Component? obj, PelagoVqCallback.onResult? callback) =>
        PelagoVqAccountForAndroid.RequestFor("getAchievementSteps", obj, callback);
}

/// <summary>The publisher's online leaderboards.</summary>
public static class PelagoVqLeaderboard
{
    public static void leaderboardsOpen() => PelagoVqAccountForAndroid.Call("leaderboardsOpen");

    public static void updateScore(string scoreId, long score) => PelagoVqAccountForAndroid.Call("updateScore", scoreId, score);
}

/// <summary>Named values kept with the user's account.</summary>
public static class PelagoVqiCloud
{
    public static void saveToCloud(string name, string value) => PelagoVqAccountForAndroid.Call("saveToCloud", name, value);

    public static void loadToCloud(string name) => PelagoVqAccountForAndroid.Request("loadToCloud", name);

    /// <summary>The Android side cannot delete a value.</summary>
    public static void DeleteFromCloud(string fileName) { }
}

/// <summary>Screen recording. On Android the SDK's own controls stop and show a recording.</summary>
public static class PelagoVqRecordVideo
{
    /// <summary>
    /// Starting a recording asks for "showRecordVideo"; ShowRecordVideo below is a separate method
    /// that does nothing.
    /// </summary>
    public static void BeginRecordVideo() => PelagoVqAccountForAndroid.Call("showRecordVideo");

    public static bool IsCaptureSupported() => PelagoVqAccountForAndroid.Flag("isCaptureSupported");

    public static void StopRecordVideo() { }

    public static void ShowRecordVideo() { }
}
