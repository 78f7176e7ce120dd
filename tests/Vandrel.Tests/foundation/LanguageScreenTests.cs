/*
 * Checks that the texts on screen follow the player's language. The screen test stages a shot in a
 * Chinese game, has the stage record what it draws, and searches those texts for Latin letters
 * outside a short list of names. The other test builds a distance sign by hand and reads a flip
 * caption in either language.
 */
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>The texts that the game builds itself, in the player's language, as the screens draw them.</summary>
public sealed class LanguageScreenTests
{
    /// <summary>Names that are written alike in both languages: the game, its publisher and the store's currency.</summary>
    private static readonly string[] SameInBothLanguages = ["Vandrel", "Pelago", "CCB"];

    /// <summary>The leaderboard, with a row that has no name and one of a player who writes in Chinese.</summary>
    private static readonly Shot Results = Shot.Screen("results-unnamed", driver =>
    {
        driver.StartRun();
        driver.SkiUntilCaught();
        driver.ReachResults();
    }).Given(() =>
    {
        GameState.AddHighScore(SlopeNames.LarchPass, "", 90_000, rank: 3);
        GameState.AddHighScore(SlopeNames.LarchPass, "雪狐", 120_000, rank: 9);
    });

    public static TheoryData<string> ChineseScreens =>
    [
        "screen-shop-slopes", "screen-shop-costumes", "screen-shop-scarves", "screen-shop-snowmobiles",
        "screen-shop-boosters", "screen-shop-upgrades", "screen-shop-packs",
        Results.Name, "screen-personal-bests", "screen-run-sign", "screen-flip-chain", "screen-about", "screen-about-gift",
        "screen-challenges", "screen-reward-seven-day-box",
    ];

    [Theory]
    [MemberData(nameof(ChineseScreens))]
    public void A_screen_in_Chinese_shows_no_Latin_letters(string name)
    {
        // The results shot is compared by name first because it is defined in this class. The
        // others are looked up in Shot.All, where a name that is missing or occurs twice throws.
        using var game = new RunningGame(language: "Chinese");
        (name == Results.Name ? Results : Shot.All.Single(shot => shot.Name == name)).Stage(game);
        // Recording has to be on before the draw, or there would be no texts to examine.
        game.Engine.Stage.RecordsTexts = true;
        game.Engine.Stage.Draw();
        var texts = game.Engine.Stage.DrawnTexts.ToArray();

        Assert.NotEmpty(texts);
        Assert.Equal([], texts.Where(HasLatinLetter).ToArray());
    }

    /// <summary>
    /// Signs go down to a multiple of 500, also below zero: 1999 gives 1,500, 2999 gives 2,500 and
    /// -1 gives -500.
    /// </summary>
    [Theory]
    [InlineData("English", 1999, "1,500 m", "5 backflips!")]
    [InlineData("English", -1, "-500 m", "5 backflips!")]
    [InlineData("Chinese", 2999, "2,500 米", "5 周后空翻！")]
    public void Distance_signs_round_down_and_they_and_flip_chains_speak_the_players_language(string language, float x, string sign, string chain)
    {
        using var game = RunningGame.OnTitle(language: language);
        var post = new SceneObject("Sign");
        // The position must be set before the sign is added, since the text is read without a
        // frame in between.
        post.Transform.Position = new Vector3(x, 0, 0);
        var distance = post.Add(new DistanceSign { textMesh = post.Add(new TextMesh()) });
        var flip = SceneObject.FindAll<Stunt_Backflip>().Single().defaultDescriptor;

        Assert.Equal((sign, chain), (distance.textMesh.Text, flip.Caption(5)));
    }

    private static bool HasLatinLetter(string text)
    {
        foreach (var name in SameInBothLanguages)
            text = text.Replace(name, "", StringComparison.Ordinal);
        // The range from À to ɏ covers accented letters; IsLetter spares the signs × and ÷, which
        // lie inside it.
        return text.Any(character => char.IsAsciiLetter(character) || character is >= 'À' and <= 'ɏ' && char.IsLetter(character));
    }
}
