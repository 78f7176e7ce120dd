/*
 * Draws a tab for each available page and, under the tabs, the page that is chosen. Choose keeps
 * at most one page active, and a null choice closes them all. While a page is open, OnUpdate
 * blocks the game's input.
 */
namespace Vandrel.Playtest;

/// <summary>Hosts the testers' pages, which the game itself never shows: a row of tabs, and the chosen page under it.</summary>
internal sealed class DebugPages : Component
{
    private readonly DebugMenu[] m_pages =
    [
        new DebugMenu_Cheats(), new DebugMenu_Gift(), new DebugMenu_Locale(), new DebugMenu_Profiles(), new DebugMenu_Reset(),
        new DebugMenu_TestFlightFeedback(),
    ];

    private DebugMenu? m_chosen;

    protected override void OnUpdate()
    {
        DevUvurUvivivi.Instance?.InputBlocked = m_chosen is not null;
        m_chosen?.Update();
    }

    protected override void OnGui()
    {
        using var box = Gui.Column(boxed: m_chosen is not null);
        using (Gui.Row())
        {
            foreach (var page in m_pages.Where(page => page.IsAvailable()))
            {
                // Toggle answers the state that a click leaves behind, so a difference means a
                // click. Clicking the open page's own tab passes null, which closes it.
                if (Gui.Toggle(page.Active, page.Name, width: 120) != page.Active)
                    Choose(page.Active ? null : page);
            }
        }
        m_chosen?.Draw();
    }

    protected override void OnDestroy() => Array.ForEach(m_pages, page => page.Dispose());

    private void Choose(DebugMenu? page)
    {
        m_chosen?.Active = false;
        m_chosen = page;
        page?.Active = true;
    }
}
