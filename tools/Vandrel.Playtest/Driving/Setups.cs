namespace Vandrel.Playtest;

/// <summary>What a player can be given before the game's scene loads; see <see cref="Driver.SetUp"/>.</summary>
public static class Setups
{
    public static readonly string[] AllSlopes = [.. Slopes.All.Select(slope => slope.ItemName)];

    /// <summary>A player who is past the first help and the news. Help on riders and slopes is still to come.</summary>
    public static void HasPlayedBefore()
    {
        GameState.SetInt(GUITutorials.GetCategoryKey(GUITutorials.Category.None), 1);
        GameState.SetString(GUITutorials.LastUpdateVersionKey, HelpScreen.Window.Prototype.UpdateVersion);
        Prefs.SetInt(DevUvurUvivivi.FirstReturnHomeKey, 1);
    }

    /// <summary>A player whom no help page and no what's-new card greets any more.</summary>
    public static void HasReadTheHelp()
    {
        foreach (var category in Enum.GetValues<GUITutorials.Category>())
            GameState.SetInt(GUITutorials.GetCategoryKey(category), 1);
        HasPlayedBefore();
    }

    public static void IsRich() => GameState.IncrementCoinCount(500_000);

    public static Action Has(string setName, string itemName) => () =>
    {
        GameState.SetInt(itemName, 1);
        Prefs.SetString("current_" + setName, itemName);
    };

    /// <summary>A player who has completed the first so many challenges, and some more that have had no star yet.</summary>
    public static Action HasEarned(int stars, int awaitingStars = 0) => () =>
    {
        var challenges = GeneralChallenges.All.Concat(AllSlopes.SelectMany(SlopeChallenges.Of));
        foreach (var (index, template) in challenges.Take(stars + awaitingStars).Index())
        {
            template.Prototype.Complete();
            template.Prototype.IsDone = index < stars;
        }
    };

    public static Action IsOn(string slope) => Has(ItemSets.SlopeName, slope);
}
