/*
 * Makes live copies of the comment templates that may speak and holds them in m_activeComments
 * until they have spoken. A Comment calls back through Instance, first with its messages for the
 * commentator and then to OnComplete, which drops and destroys the copy.
 */
namespace Vandrel;

/// <summary>Keeps alive the remarks that may speak, and owns the commentator who speaks them.</summary>
public sealed class CommentManager : Component
{
    public ITemplate<Comment>[] comments = [];
    public required ITemplate<GUICommentator> guiCommentatorPrefab;

    private readonly List<Comment> m_activeComments = [];
    private GUICommentator? m_guiCommentator;

    public static CommentManager? Instance { get => field.IfAlive(); private set; }

    public void LoadComments()
    {
        foreach (var template in comments)
        {
            // The test by id keeps repeated calls from making a second copy of a remark that is
            // still waiting.
            if (template.Prototype.CanActivate && !m_activeComments.Exists(active => active.id == template.Prototype.id))
                m_activeComments.Add(TransformUtils.Instantiate(template, Transform));
        }
    }

    public void IncrementRuns()
    {
        // The templates are used because a resting remark has no live copy. The counts must fall
        // before loading: one at 1 drops to 0 and may come back in this very call.
        foreach (var template in comments)
            template.Prototype.IncrementRuns();
        LoadComments();
    }

    public void ResetComments()
    {
        // This clears only the stored counts; the remarks return when LoadComments next runs.
        foreach (var template in comments)
            template.Prototype.Reset();
    }

    /// <summary>
    /// Messages that arrive before OnStart has made the commentator are dropped.
    /// </summary>
    public void ShowMessage(GUICommentator.Message message) => m_guiCommentator?.ShowMessage(message);

    public void HideGUI() => m_guiCommentator?.Hide();

    public void OnComplete(Comment comment)
    {
        m_activeComments.Remove(comment);
        comment.Owner.Destroy();
    }

    protected override void OnWake() => Instance = this;

    /// <summary>The remarks wait until everything has started, for the player's level to be known.</summary>
    protected override void OnStart()
    {
        CallAfter(0, LoadComments);
        m_guiCommentator = TransformUtils.Instantiate(guiCommentatorPrefab, Transform);
    }
}
