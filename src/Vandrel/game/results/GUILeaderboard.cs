/*
 * Shows one slope's saved scores at a time, as a page of rows. Show picks the first page and sets
 * the parts around it from the game's state, while the arrow buttons go through TurnPage. Both
 * routes end in ShowPage, which sets the title and arrows and has ListScores rebuild the rows.
 * m_currentSlopeIndex keeps the page from which the arrows step. RecentEntry must be set before
 * Show if the first page is to highlight it.
 */
namespace Vandrel;

/// <summary>The window of the best scores, a page for each slope that the player owns.</summary>
public sealed class GUILeaderboard : Component
{
    /// <summary>Whether the panel that leads to the online leaderboard shows.</summary>
    public static bool isShowOnline = true;

    public required ITemplate<GUILeaderboardScore> scorePrefab;

    /// <summary>The row of the score just made.</summary>
    public required ITemplate<GUILeaderboardScore> recentScorePrefab;
    public required GUIDropShadowText titleText;
    public Renderer? titleIcon;
    public int maxScores = 5;
    public Vector3 scoreStartPos;
    public float scoreSeparation = 1.5f;
    public required GUITransitionAnimator transitionAnimator;

    /// <summary>Shows the score of a run that made no row.</summary>
    public required SceneObject lastScoreWindow;
    public required GUIDropShadowText lastScoreText;
    public float badgeScale = 0.5f;
    public required GUIButton leftButton;
    public required GUIButton rightButton;
    public required SceneObject noScoresObject;
    public SceneObject? onlineLeaderboardPanel;

    /// <summary>Offered only when the window stands as one of the title's menu; the results have their own ways on.</summary>
    public SceneObject? closeButton;

    /// <summary>Pulses while the results show.</summary>
    public Transform? scaleNode;
    /// <summary>The key of the name shown for a row without one.</summary>
    public string defaultName = "GUI_NO_NAME";

    private readonly List<GUILeaderboardScore> m_scores = [];
    private int m_currentSlopeIndex;

    public static GUILeaderboard? Instance { get => field.IfAlive(); private set; }

    /// <summary>The row to highlight.</summary>
    public Profile.LeaderboardEntry? RecentEntry { get; set; }

    public bool Showing { get; private set; }

    private static ItemSet Slopes => ItemManager.Instance!.GetItemSet(ItemSets.SlopeName)!;

    public void Show()
    {
        transitionAnimator.Show();
        // With no current slope, or a locked one, the window opens on the first page.
        ShowPage(Slopes.CurrentItem is { Unlocked: true } ? Slopes.CurrentIndex : 0);

        var game = DevUvurUvivivi.Instance!;
        // The separate score is for the results only, and only when no entry was recorded that
        // could carry it as a highlighted row.
        lastScoreWindow.SetActive(RecentEntry is null && !game.TitleScreenActive && !game.ShowShop);
        lastScoreText.Text = NumberText.Grouped(game.CurrentScore);
        closeButton?.SetActive(game.TitleScreenActive);
        onlineLeaderboardPanel?.SetActive(isShowOnline);
        Showing = true;
    }

    public void Hide()
    {
        transitionAnimator.Hide();
        Showing = false;
        // The flag is static and GUILeaderboardButton clears it, so it is put back here for the
        // next Show that comes by another way.
        isShowOnline = true;
    }

    public void Deactivate() => Owner.SetActive(false);

    public void SelectPreviousSlope() => TurnPage(-1);

    public void SelectNextSlope() => TurnPage(+1);

    protected override void OnWake()
    {
        Instance = this;
        isShowOnline = true;
        leftButton.OnClick += SelectPreviousSlope;
        rightButton.OnClick += SelectNextSlope;
    }

    protected override void OnDisable() => Showing = false;

    private void TurnPage(int step)
    {
        var slopes = Slopes.items;
        // Steps over locked slopes and bundles: from page 1 going right with slope 2 locked, the
        // index runs 2, 3 and page 3 opens. If the walk leaves the array, the page stays as it is.
        for (var index = m_currentSlopeIndex + step; index >= 0 && index < slopes.Length; index += step)
        {
            if (slopes[index].Unlocked && !ItemNames.IsSlopeBundle(slopes[index].Name))
            {
                ShowPage(index);
                return;
            }
        }
    }

    private void ShowPage(int index)
    {
        m_currentSlopeIndex = index;
        var slopes = Slopes.items;
        var slope = (Slope)slopes[index];
        titleText.Text = LocaleManager.Text(slope.displayName);
        titleText.TextScale = slope.leaderboardTextScale;
        if (titleIcon is not null)
        {
            MaterialManager.Instance!.UpdateTexture(titleIcon, slope.iconTextureName);
            titleIcon.Owner.SetActive(false);
        }

        leftButton.Owner.SetActive(slopes.Take(index).Any(other => other.Unlocked));
        rightButton.Owner.SetActive(slopes.Skip(index + 1).Any(other => other.Unlocked));
        ListScores(slope.getLeaderboardId());
    }

    private void ListScores(string leaderboardId)
    {
        foreach (var row in m_scores)
            row.Owner.Destroy();
        // AddRow places each row by the number already in this list, so it must be empty before
        // the new rows come.
        m_scores.Clear();

        // A missing list counts as an empty one and leads to the no-scores notice.
        foreach (var entry in GameState.GetHighScoreEntries(leaderboardId)?.Take(maxScores) ?? [])
            AddRow(entry);
        noScoresObject.SetActive(m_scores.Count == 0);
    }

    private void AddRow(Profile.LeaderboardEntry entry)
    {
        // Compares by reference, so another entry with the same name and score is not highlighted.
        // RecentEntry must be the very object held in the list.
        var row = Owner.AddChild(ReferenceEquals(entry, RecentEntry) ? recentScorePrefab : scorePrefab);
        // With a separation of 1.5, the third row finds two before it and sits 3 below the start.
        row.Transform.LocalPosition = scoreStartPos + Vector3.Down * (scoreSeparation * m_scores.Count);
        row.scoreText.Text = NumberText.Grouped(MathF.Floor(entry.score));
        row.nameText.Text = GUIHighScore.IsNoName(entry.name) ? LocaleManager.Text(defaultName) : entry.name;
        row.ShowBadge(entry.rank, badgeScale);
        m_scores.Add(row);
    }
}
