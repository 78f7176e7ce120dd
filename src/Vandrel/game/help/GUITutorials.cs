namespace Vandrel;

/// <summary>The help window. It shows a category of pages, on request or by itself when the category first matters.</summary>
public sealed partial class GUITutorials : GUIButton
{

    public required GUITransitionAnimator transitionAnimator;
    public required GUIDropShadowText headingText;

    /// <summary>The key of each category's heading, by category.</summary>
    public string[] categoryHeadings = [];
    public required GUIButton closeButton;
    public AudioClip? closeButtonSound;

    /// <summary>Seconds before an automatic showing that is queued while the game initialises.</summary>
    public float autoShowDelay = 5;

    /// <summary>The frame around the pages, which the thank-you panel replaces.</summary>
    public required SceneObject how2_window;

    private Category m_currentCategory;

    public enum Category { None, StartingSkier, Trail, TrailUnlock, ThankYou, kestrow }

    public static GUITutorials? Instance { get => field.IfAlive(); private set; }

    public bool IsShowing => transitionAnimator.IsShowing;

    /// <summary>The showing is automatic, or an automatic one is queued.</summary>
    public bool AutoShow { get; private set; }

    /// <summary>The key that marks a category as read to its last page.</summary>
    public static string GetCategoryKey(Category category) => $"tut_{category}";

    /// <summary>Opens the general pages, followed by every category already seen.</summary>
    public void Show()
    {
        Log.Info("-----------------------ShowCategory11111----------------------");
        ShowCategory(Category.None);
    }

    public void ShowChangeSlope() => ShowCategory(Category.Trail);

    public void ShowCategory(Category category)
    {
        SelectCategory(category, automatic: false);
        DoShow();
    }

    /// <summary>Queues an automatic showing; false if the category has been seen.</summary>
    public bool ShowCategoryIfNotViewed(Category category)
    {
        Log.Info("ShowCategoryIfNotViewed0000");
        if (HasBeenViewed(category))
            return false;

        Log.Info("ShowCategoryIfNotViewed111111");
        SelectCategory(category, automatic: true);

        // The panel keeps the call, because a button drops its own delayed calls when it is switched off.
        var delay = DevUvurUvivivi.Instance!.Initialising ? autoShowDelay : transitionAnimator.transitionOutTime;
        transitionAnimator.CallAfter(delay, DoShow);
        return true;
    }

    /// <summary>Queues the first unseen category that matters by now.</summary>
    public void UpdateAutoShow()
    {
        AutoShow = false;
        if (ShowCategoryIfNotViewed(Category.None))
        {
            GameState.SetString(LastUpdateVersionKey, UpdateVersion);
            return;
        }
        if (ShowUpdateNewsIfNotViewed())
            return;
        if (HasChoiceOf(ItemSets.StartingSkierName) && ShowCategoryIfNotViewed(Category.StartingSkier))
            return;
        if (HasChoiceOf(ItemSets.SlopeName))
            ShowCategoryIfNotViewed(Category.Trail);
    }

    public void Hide()
    {
        var game = DevUvurUvivivi.Instance!;
        if (game.panduanPingbi() || !IsShowing)
            return;

        AutoShow = false;
        if (m_currentCategory != Category.None)
            UpdateAutoShow();
        ShowThankYou(false);
        transitionAnimator.Hide();
        if (!AutoShow)
            game.OnTutorialsHiding();
    }

    /// <summary>The window is a button only so that presses do not fall through it.</summary>
    public override void Click(Vector3 position) { }

    protected override void OnWake()
    {
        Instance = this;
        EnsureBlips(pageSets.Sum(set => set.pageNames.Length));
        closeButton.OnClick += Hide;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleasePages();
    }

    private static bool HasBeenViewed(Category category) => GameState.HasKey(GetCategoryKey(category));

    private static bool HasChoiceOf(string setName) => ItemManager.Instance!.GetItemSet(setName) is { UnlockedItemCount: > 1 };

    private void SelectCategory(Category category, bool automatic)
    {
        if (category != m_currentCategory)
            m_currentPageIndex = 0;
        (m_currentCategory, AutoShow) = (category, automatic);
        transitionAnimator.CancelCall(DoShow);
    }

    private void DoShow()
    {
        Log.Info("-----------------------DoShow----------------------");
        transitionAnimator.Show();

        // A close button that an earlier showing earned is not this one's to show.
        CancelCall(ShowCloseButton);
        m_shownLastPage = false;
        if (AutoShow)
            closeButton.Owner.SetActive(false);
        else
            DevUvurUvivivi.Instance!.OnTutorialsShowing();

        ShowThankYou(m_currentCategory == Category.ThankYou);
        how2_window.SetActive(m_currentCategory != Category.ThankYou);
        FilterPages(m_currentCategory);
        UpdatePage();
    }
}
