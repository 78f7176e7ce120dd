namespace Vandrel;

/// <summary>The face in the corner, which speaks its messages one after another.</summary>
public sealed class GUICommentator : Component
{
    public enum Expression
    {
        None = -1,
        Face_Blank_blink, Face_Blank_half, Face_Blank_wide,
        Face_Grrr_blink, Face_Grrr_half, Face_Grrr_wide,
        Face_Roar_blink, Face_Roar_half, Face_Roar_wide,
        Face_Talk_blink, Face_Talk_half, Face_Talk_wide,
    }

    public required GUITransitionAnimator transitionAnimator;
    public required GUIDropShadowText messageText;
    public required SceneObject messageWindow;

    /// <summary>One for each expression.</summary>
    public Renderer[] expressionMeshes = [];

    public AudioClip?[] expressionSounds = [];
    public float messageShowDuration = 3;

    private readonly Queue<Message> m_queuedMessages = [];
    private Message? m_currentMessage;
    private Expression m_lastExpression = Expression.None;

    private Action ClearMessageCall => field ??= ClearMessage;

    public void Show()
    {
        transitionAnimator.Show();
        m_currentMessage = null;
    }

    public void ShowMessage(Message message)
    {
        if (!transitionAnimator.IsShowing)
        {
            transitionAnimator.Show();
            GUIScore.SupressStyleText = true;
        }
        if (m_currentMessage is not null)
        {
            m_queuedMessages.Enqueue(message);
            return;
        }

        ShowText(message.text);
        ShowExpression(message.expression);
        m_currentMessage = message;
        CancelCall(ClearMessageCall);
        CallAfter(messageShowDuration, ClearMessageCall);
    }

    /// <summary>Goes on to the next message, or leaves.</summary>
    public void ClearMessage()
    {
        m_currentMessage = null;
        if (m_queuedMessages.TryDequeue(out var next))
        {
            ShowMessage(next);
            return;
        }
        messageWindow.SetActive(false);
        transitionAnimator.Hide();
        GUIScore.SupressStyleText = false;
    }

    public void Hide()
    {
        m_queuedMessages.Clear();
        ClearMessage();
    }

    protected override void OnWake()
    {
        DevUvurUvivivi.Instance?.OnStateChanged += MakeWayForWindows;
        DevUvurUvivivi.Instance?.OnSecondChance += ForgetTheCaughtRider;
    }

    /// <summary>The windows that stop a run would cover the bubble, so he leaves, and comes back to finish.</summary>
    private void MakeWayForWindows(DevUvurUvivivi.State state)
    {
        if (state is DevUvurUvivivi.State.Paused or DevUvurUvivivi.State.Revive)
            transitionAnimator.Hide();
        else if (state == DevUvurUvivivi.State.Playing && m_currentMessage is not null)
            transitionAnimator.Show();
    }

    /// <summary>
    /// What he was saying, such as to tap the crashed rider back up, spoke of the rider whom the avalanche took, and the
    /// jetpack now carries another away.
    /// </summary>
    private void ForgetTheCaughtRider(Player rescued) => Hide();

    private void ShowText(string key)
    {
        messageWindow.SetActive(key != "");
        if (key == "")
            return;
        messageText.Text = LocaleManager.Text(key);
        GUIBounce.Play(messageWindow, GUIBounce.Medium);
    }

    private void ShowExpression(Expression expression)
    {
        if (expression == Expression.None || expression == m_lastExpression)
            return;
        if (m_lastExpression != Expression.None)
            expressionMeshes[(int)m_lastExpression].Enabled = false;
        expressionMeshes[(int)expression].Enabled = true;
        SoundManager.Instance?.PlaySound(expressionSounds.ElementAtOrDefault((int)expression));
        m_lastExpression = expression;
    }

    /// <summary>The key of what is said, or none for a face alone, and the face that says it.</summary>
    public sealed record Message(string text, Expression expression);
}
