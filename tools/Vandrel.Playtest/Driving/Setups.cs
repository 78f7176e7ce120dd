namespace Vandrel.Playtest;

/// <summary>How far a player has got.</summary>
public enum Progress { New, Returning, Rich, Champion }

/// <summary>Things to do in <see cref="SessionOptions.SetUp"/>. Only setting up may reach into the game like this.</summary>
public static class Setups
{
    public const string FirstSlope = "Slope_01";

    private const int Fortune = 500_000;

    public static void Give(Progress progress)
    {
        if (progress != Progress.New)
            HasReadTheHelp();
        if (progress == Progress.Rich)
            GameState.IncrementCoinCount(Fortune);
        if (progress == Progress.Champion)
            HasMetEveryChallenge();
    }

    /// <summary>A player whom no help page and no what's-new card greets any more.</summary>
    public static void HasReadTheHelp()
    {
        foreach (var category in Enum.GetValues<GUITutorials.Category>())
            GameState.SetInt(GUITutorials.GetCategoryKey(category), 1);
        GameState.SetString("last_update_version", GUITutorials.UpdateVersion);
        Prefs.SetInt("isfirsthome", 1);
    }

    /// <summary>Owns an item and has it equipped.</summary>
    public static void Equip(string setName, string itemName)
    {
        GameState.SetInt(itemName, 1);
        Prefs.SetString("current_" + setName, itemName);
    }

    public static void ChooseSlope(string slope) => Equip("slope", slope);

    private static void HasMetEveryChallenge()
    {
        const int MoreThanAnyAsks = 1_000_000;
        foreach (var challenge in SkiScene.Scene.PrototypeObject.GetInChildren<AchievementManager>(includeInactive: true)!.achievements)
        {
            GameState.SetInt(challenge.Name, MoreThanAnyAsks);
            GameState.SetFloat(challenge.Name, MoreThanAnyAsks);
        }
    }
}
