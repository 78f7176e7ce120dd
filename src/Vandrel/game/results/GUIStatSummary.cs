/*
 * Show rebuilds the list from the stat manager's descriptors, lines it up and starts the
 * transition, or returns false and leaves the panel alone when no stat qualifies. The rows are
 * children of content, and m_entries holds them so that the next listing can destroy them first.
 */
namespace Vandrel;

/// <summary>A panel that lists the personal bests which the last run improved.</summary>
public sealed class GUIStatSummary : Component
{
    public required Transform content;
    public required ITemplate<GUIStatEntry> entryPrefab;
    public required Transform entryStartNode;
    public float entrySeparation = 1.5f;
    public int maxEntries = 3;
    public required GUITransitionAnimator transitionAnimator;

    private readonly List<GUIStatEntry> m_entries = [];

    public static GUIStatSummary? Instance { get => field.IfAlive(); private set; }

    public bool IsShowing => transitionAnimator.IsShowing;

    /// <returns>False when there is nothing to show.</returns>
    public bool Show()
    {
        if (IsShowing)
        {
            Log.Warning("Already showing stat summary");
            return true;
        }

        ListImprovedStats();
        if (m_entries.Count == 0)
        {
            Log.Warning("No stats improved");
            return false;
        }

        // Moves the content down by one separation for each unused place, so that the last row
        // ends at the same height however many there are: one row of three goes down 2 * 1.5 = 3.
        content.LocalPosition = Vector3.Down * ((maxEntries - m_entries.Count) * entrySeparation);
        Log.Info("Showing stats");
        transitionAnimator.Show();
        return true;
    }

    public void Hide() => transitionAnimator.Hide();

    protected override void OnWake() => Instance = this;

    private void ListImprovedStats()
    {
        foreach (var entry in m_entries)
            entry.Owner.Destroy();
        m_entries.Clear();

        // A stat must beat its value from the start of the session and also exceed 1, so a rise
        // from 0 to 1 is not listed. Descriptor order decides which ones fit.
        var improved = StatManager.Instance!.statDescriptors.Where(stat => stat.Value > stat.SessionStartValue && stat.Value > 1);
        foreach (var stat in improved.Take(maxEntries))
        {
            var entry = content.Owner.AddChild(entryPrefab);
            entry.Transform.LocalPosition = entryStartNode.LocalPosition + Vector3.Down * (entrySeparation * m_entries.Count);
            entry.StatDescriptor = stat;
            m_entries.Add(entry);
        }
    }
}
