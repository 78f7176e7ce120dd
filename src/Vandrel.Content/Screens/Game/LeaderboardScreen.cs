/*
 * Builds the leaderboard window and the two row templates it is filled from. The fixed background,
 * five wells with medals and place numbers, is drawn once by AddPlaces; the GUILeaderboard
 * component gets the row templates, a start position and a spacing for the scores that go on top.
 * Wells and rows line up because both use the same constants. ResultScreens gives the Window
 * template to the manager.
 */
namespace Vandrel.Content;

/// <summary>The window of a slope's five best scores.</summary>
public static class LeaderboardScreen
{
    private const float Width = 14.6f;
    private const float Height = 10.8f;
    private const float RowWidth = 12.8f;
    private const float RowHeight = 1.25f;
    /// <summary>
    /// Must stay above RowHeight; the difference, 1.42 - 1.25 = 0.17, is the gap between rows.
    /// </summary>
    private const float RowPitch = 1.42f;
    private const float FirstRowY = 2.4f;
    /// <summary>
    /// Counts the wells drawn here. It is not passed to the component, so changing it alone does
    /// not change how many scores are listed.
    /// </summary>
    private const int Rows = 5;

    /// <summary>The paging arrows stand beside the slope's name and clear of the close button in the corner above.</summary>
    private const float ArrowX = 5.45f;

    /// <summary>
    /// The two row templates differ only in colour; the component receives this one as scorePrefab
    /// and the other as recentScorePrefab.
    /// </summary>
    private static readonly Template<GUILeaderboardScore> Row = new("Score", row => MakeRow(row, Palette.LightNavy));

    private static readonly Template<GUILeaderboardScore> RecentRow =
        new("RecentScore", row => MakeRow(row, Color.Hex(0x129486)));

    public static readonly Template<GUILeaderboard> Window = new("Leaderboard", window =>
    {
        var panel = window.MakeWindow(null, Width, Height, y: 1.55f);
        AddPlaces(window);

        // Label and value share one parent, so the whole last-score line can be shown or hidden as
        // a unit.
        var lastScore = window.AddChild("LastScore", y: -4.45f);
        lastScore.AddLabel("GUI_LAST_SCORE", TypeStyle.Body.Muted.Right.Within(5), -0.2f);
        var arrow = new ButtonLook(Icons.Left, Width: 1.4f, Height: 1.4f);
        var close = window.AddCloseButton("LeaderboardCloseButton", new GUIButton(), Width, Height);
        // Closing goes through the manager's flag and not through the panel, which keeps the
        // manager's state in step with the window. It relies on a manager instance existing at the
        // time of the click.
        close.OnClick += () => DevUvurUvivivi.Instance!.ShowLeaderboardGUI = false;
        return window.Add(new GUILeaderboard
        {
            closeButton = close.Owner,
            transitionAnimator = panel,
            titleText = window.AddValue("Slope", TypeStyle.Title.Gold.Within(9), 0, 3.85f),
            scaleNode = window.AddSprite(Hud.Art["cup"], 0, 5.2f, -0.1f, width: 1.35f).Transform,
            leftButton = window.AddButton("PreviousSlopeButton", new GUIButton(), arrow, -ArrowX, 3.9f),
            rightButton = window.AddButton("NextSlopeButton", new GUIButton(), arrow with { Icon = Icons.Right }, ArrowX, 3.9f),
            scorePrefab = Row,
            recentScorePrefab = RecentRow,
            scoreStartPos = new Vector3(0, FirstRowY, -0.1f),
            scoreSeparation = RowPitch,
            noScoresObject = window.AddLabel("GUI_NO_SCORES", TypeStyle.Body.Muted.Within(10), 0.4f, FirstRowY).Owner,
            lastScoreWindow = lastScore,
            lastScoreText = lastScore.AddValue("Value", TypeStyle.Heading.Gold.Left, 0.2f),
        });
    });

    /// <summary>The numbered wells that the rows lie in.</summary>
    private static void AddPlaces(SceneObject window)
    {
        // The length of this array decides how many places count as won: indexes 0 to 2 take these
        // colours, 3 and 4 fall back to navy.
        Color[] medals = [Palette.Gold, Color.Hex(0xe9f0fd), Color.Hex(0xf0a060)];
        for (var place = 0; place < Rows; place++)
        {
            // Place 0 lies at 2.4 and place 4 at 2.4 - 4 * 1.42 = -3.28.
            var y = FirstRowY - place * RowPitch;
            window.AddPlate(Palette.DeepNavy, RowWidth, RowHeight, 0, y);
            var won = place < medals.Length;
            // The rows start at z -0.1 and are as wide as the wells, so the medal at -0.15 and the
            // number at -0.2 have to be nearer still or a row would cover them.
            window.AddSprite(ResultScreens.Art["medal"], -5.65f, y, -0.15f, 1.2f).Tinted(won ? medals[place] : Palette.Navy);
            var style = TypeStyle.Body.In(won ? Palette.DeepNavy : Palette.Mist) with { Shadow = Color.Clear };
            window.AddText("Place", style, -5.65f, y, -0.2f).SetGrouped(place + 1);
        }
    }

    private static GUILeaderboardScore MakeRow(SceneObject row, Color color)
    {
        row.Layer = Layers.Gui;
        row.AddPlate(color, RowWidth, RowHeight);
        // Name and score share the row without meeting: the name may run from -3.1 to 1.9, and the
        // score reaches back from 5.9 to 2.1.
        return row.Add(new GUILeaderboardScore
        {
            badgeNode = row.AddChild("Badge", -4.2f, 0, -0.05f).Transform,
            nameText = row.AddValue("Name", TypeStyle.Heading.Left.Within(5), -3.1f),
            scoreText = row.AddValue("Score", TypeStyle.Heading.Right.Within(3.8f), 5.9f),
        });
    }
}
