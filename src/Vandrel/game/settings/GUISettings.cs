namespace Vandrel;

/// <summary>
/// The settings window. Its rows stand one under another, centred on their band, so that a setting that hides itself on
/// this screen leaves no gap where it would have been.
/// </summary>
public sealed class GUISettings : Component
{
    /// <summary>The rows of settings, top to bottom.</summary>
    public Transform[] rows = [];

    public float rowPitch = 1.6f;

    /// <summary>The local height of the middle of the rows that show.</summary>
    public float middleY;

    private int m_laidOutCount = -1;

    protected override void OnEnable() => m_laidOutCount = -1;

    /// <summary>A row hides itself when it is enabled, which may be after this window was.</summary>
    protected override void OnLateUpdate()
    {
        var showing = 0;
        foreach (var row in rows)
            showing += row.Owner.ActiveSelf ? 1 : 0;
        if (showing == m_laidOutCount)
            return;

        m_laidOutCount = showing;
        var y = middleY + rowPitch * (showing - 1) / 2;
        foreach (var row in rows)
        {
            if (!row.Owner.ActiveSelf)
                continue;
            row.LocalPosition = row.LocalPosition with { Y = y };
            y -= rowPitch;
        }
    }
}
