namespace Vandrel;

/// <summary>Which pages a category has, and turning them.</summary>
public sealed partial class GUITutorials
{
    private const float CloseButtonDelay = 1;

    public required Renderer pageSprite;

    /// <summary>A page's texts have the keys of its name in capitals, followed by "_TITLE" and "_TEXT".</summary>
    public required GUIDropShadowText pageTitle;
    public required GUIDropShadowText pageCaption;

    /// <summary>In the order in which their pages join.</summary>
    public PageSet[] pageSets = [];
    public required GUITutorialPageButton leftButton;
    public required GUITutorialPageButton rightButton;
    public required ITemplate<GUIPageBlip> pageBlipPrefab;

    /// <summary>The middle of the row of dots.</summary>
    public Vector3 pageBlipOffset;
    public float pageBlipSeparation = 1;

    private readonly List<PageSet> m_pageSetOverrides = [];
    private readonly List<string> m_activePages = [];
    private readonly List<GUIPageBlip> m_pageBlips = [];
    private int m_currentPageIndex;
    private bool m_shownLastPage;

    /// <summary>The set takes the place of the window's own set of its category.</summary>
    public void AddPageSetOverride(PageSet pageSet) => m_pageSetOverrides.Add(pageSet);

    public void RemovePageSetOverride(PageSet pageSet) => m_pageSetOverrides.Remove(pageSet);

    public void SelectPage(int pageIndex)
    {
        m_currentPageIndex = Maths.Clamp(pageIndex, 0, m_activePages.Count);
        if (IsShowing)
            UpdatePage();
    }

    public void MoveLeft() => SelectPage(m_currentPageIndex - 1);

    public void MoveRight() => SelectPage(m_currentPageIndex + 1);

    private void EnsureBlips(int count)
    {
        while (m_pageBlips.Count < count)
            m_pageBlips.Add(Owner.AddChild(pageBlipPrefab));
    }

    private void FilterPages(Category category)
    {
        headingText.Text = LocaleManager.Text(categoryHeadings[(int)category]);
        m_activePages.Clear();
        foreach (var set in pageSets.Where(set => Joins(set.category, category)))
            m_activePages.AddRange((m_pageSetOverrides.Find(other => other.category == set.category) ?? set).pageNames);
        GUITutorialsButton.isShowHelp = false;
        LayOutBlips(m_activePages.Count > 1 ? m_activePages.Count : 0);
    }

    private static bool Joins(Category candidate, Category shown) =>
        candidate != Category.kestrow && (candidate == shown || (shown == Category.None && HasBeenViewed(candidate)));

    private void LayOutBlips(int count)
    {
        EnsureBlips(count);
        for (var i = 0; i < m_pageBlips.Count; i++)
        {
            var x = pageBlipSeparation * (i - (count - 1) / 2f);
            m_pageBlips[i].PageIndex = i;
            m_pageBlips[i].Transform.LocalPosition = pageBlipOffset + Vector3.Right * x;
            m_pageBlips[i].Owner.SetActive(i < count);
        }
    }

    private void UpdatePage()
    {
        if (m_activePages.Count == 0)
            return;
        var last = m_activePages.Count - 1;
        m_currentPageIndex = Maths.Clamp(m_currentPageIndex, 0, last);
        ShowPage(m_activePages[m_currentPageIndex]);
        foreach (var blip in m_pageBlips)
            blip.Active = blip.PageIndex == m_currentPageIndex;

        if (m_currentPageIndex == last && !m_shownLastPage)
            ReachLastPage();
        TakeEnterOnCloseButton(m_currentPageIndex == last);
        leftButton.Owner.SetActive(m_currentPageIndex > 0 && (!AutoShow || m_shownLastPage));
        rightButton.Owner.SetActive(m_currentPageIndex < last);
    }

    private void ShowPage(string pageName)
    {
        var previous = pageSprite.OwnMaterial.MainTexture;
        MaterialManager.Instance!.UpdateTexture(pageSprite, pageName);
        MaterialManager.Instance.UnloadTexture(previous);

        var key = pageName.ToUpperInvariant();
        pageTitle.Text = LocaleManager.Text(key + "_TITLE");
        pageCaption.Text = LocaleManager.Text(key + "_TEXT");
    }

    private void ReleasePages()
    {
        m_activePages.Clear();
        MaterialManager.Instance?.UnloadTexture(pageSprite);
    }

    /// <summary>The first help has no close button: it ends with the button that starts the first run.</summary>
    private void ReachLastPage()
    {
        m_shownLastPage = true;
        GameState.SetInt(GetCategoryKey(m_currentCategory), 1);
        if (AutoShow && m_currentCategory == Category.None)
            DevUvurUvivivi.Instance!.OnTutorialsViewed();
        else
            CallAfter(CloseButtonDelay, ShowCloseButton);
    }

    /// <summary>
    /// Where no page comes next, Return and Space close the window as its button does, once it shows; but not with the press
    /// that turned to the page. The first help's last page shows the start of a run instead, and no close button.
    /// </summary>
    private void TakeEnterOnCloseButton(bool lastPage)
    {
        closeButton.clickOnEnterPress = lastPage;
        if (lastPage)
            closeButton.TakeOnlyLaterPresses();
    }

    private void ShowCloseButton()
    {
        if (closeButton.Owner.ActiveSelf)
            return;
        closeButton.Owner.SetActive(true);
        GUIBounce.Play(closeButton.Owner, GUIBounce.Strong);
        SoundManager.Instance?.PlaySound(closeButtonSound);
    }

    /// <summary>The pages of a category, by the names of their textures.</summary>
    public sealed class PageSet
    {
        public string name = "";
        public Category category;
        public string[] pageNames = [];
    }
}
