/*
 * Two countdowns drive the display. SetScore and AddStyle start them, and OnUpdate runs them down:
 * one blends the score's colour back from its highlight, the other fades the caption's text. When
 * the caption's time runs out, EndCaption turns its points into the multiplied total and sends
 * them off. The last points and combo are shared state: they decide whether a new caption may
 * replace the one on show and whether a total appears at the end.
 */
namespace Vandrel;

/// <summary>The score, and under it the caption that names the latest stunt and its points.</summary>
public sealed class GUIScore : Component
{
    private const int ScoreStep = 10;
    private const float PointsMoveSeconds = 0.5f;
    private const float PointsFadeSeconds = 0.25f;

    public required TextMesh scoreText;
    public Color scoreTextNormalColor = Color.White;
    public Color scoreTextHighlightColor = new(1, 0.92f, 0.016f);
    public float scoreTextHighlightDuration = 0.5f;

    public required TextMesh styleText;
    public required TextMesh styleScoreText;
    public float styleTextDisplayDuration = 3;
    public Vector3 styleScoreStartPos;

    /// <summary>How far the points fly when the caption ends.</summary>
    public Vector3 styleScoreMoveAmount;

    public Color comboColorStart;
    public Color comboColorEnd;
    public int maxComboLevels = 12;

    private float m_scoreTextHighlightTimer;
    private Color m_styleTextStartColor;
    private float m_styleTextTimer;
    private float m_currentPoints;
    /// <summary>
    /// The bar that a different caption has to reach. BreakCombo zeroes it, while m_currentPoints
    /// keeps its value.
    /// </summary>
    private float m_lastAddedPoints;
    private int m_lastCombo;

    /// <summary>While set, captions are refused and the one on show is cleared.</summary>
    public static bool SupressStyleText { get; set; }

    /// <summary>Shows the score, rounded down to tens.</summary>
    public void SetScore(float score, bool highlight)
    {
        // The integer division drops the last digit: 1239.8 floors to 1239, divides to 123 and
        // shows as 1,230.
        scoreText.SetGrouped(Maths.FloorToInt(score) / ScoreStep * ScoreStep);
        if (highlight)
            m_scoreTextHighlightTimer = scoreTextHighlightDuration;
    }

    /// <summary>Shows a stunt's caption, unless a different one that is worth more is up.</summary>
    public void AddStyle(float points, int combo, string description)
    {
        // With a 500-point caption up, a different one worth 300 is refused and one worth 500
        // replaces it. The same description passes with fewer points too, and restarts the timer.
        if (SupressStyleText || (points < m_lastAddedPoints && description != styleText.Text))
            return;

        m_lastAddedPoints = m_currentPoints = points;
        m_lastCombo = combo;
        m_styleTextTimer = styleTextDisplayDuration;

        styleText.Text = description;
        GUIBounce.Play(styleText.Owner, GUIBounce.Slight);

        styleScoreText.SetGrouped(points, "+");
        // An earlier caption's points may still be flying off, so their tween is stopped before
        // the position is reset. The fade of zero length undoes the fade-out that EndCaption
        // began.
        Tween.Stop(styleScoreText.Owner);
        styleScoreText.Transform.LocalPosition = styleScoreStartPos;
        Tween.FadeTo(styleScoreText.Owner, 1, 0);
    }

    /// <summary>The caption stays, but will not end on a multiplied total.</summary>
    public void BreakCombo() => (m_lastCombo, m_lastAddedPoints) = (0, 0);

    public void ClearStyle()
    {
        BreakCombo();
        // With the timer at zero OnUpdate returns early, so a cleared caption does not go through
        // EndCaption and no points fly.
        m_styleTextTimer = 0;
        styleText.Text = styleScoreText.Text = "";
    }

    public void Hide()
    {
        // The caption's timer is left running. The zeroed combo keeps EndCaption from writing a
        // total into the emptied text.
        BreakCombo();
        scoreText.Text = styleText.Text = styleScoreText.Text = "";
    }

    protected override void OnEnable() => ClearStyle();

    protected override void OnStart()
    {
        Hide();
        LocaleManager.SubstituteFont(styleText);
        // Kept because AgeCaption overwrites the material's colour in each frame and needs the
        // unfaded one to blend from.
        m_styleTextStartColor = styleText.OwnMaterial.Color;
    }

    protected override void OnUpdate()
    {
        if (m_scoreTextHighlightTimer > 0)
            FadeHighlight();

        if (m_styleTextTimer <= 0)
            return;
        if (SupressStyleText)
            ClearStyle();
        else
            AgeCaption();
    }

    private void FadeHighlight()
    {
        // Stopping at exactly zero makes the last blend land on the normal colour before OnUpdate
        // stops calling this.
        m_scoreTextHighlightTimer = MathF.Max(m_scoreTextHighlightTimer - Time.Delta, 0);
        var strength = m_scoreTextHighlightTimer / scoreTextHighlightDuration;
        scoreText.OwnMaterial.Color = Color.Lerp(scoreTextNormalColor, scoreTextHighlightColor, strength);
    }

    private void AgeCaption()
    {
        m_styleTextTimer -= Time.Delta;
        if (m_styleTextTimer <= 0)
        {
            EndCaption();
            return;
        }
        // Runs from 2 down to 0 and passes 1 at half time. With 3 seconds in all, 0.75 left gives
        // 0.5, which is half the starting alpha.
        var opacity = 2 * m_styleTextTimer / styleTextDisplayDuration;
        styleText.OwnMaterial.Color = Color.Lerp(m_styleTextStartColor with { A = 0 }, m_styleTextStartColor, opacity);
    }

    private void EndCaption()
    {
        styleText.Text = "";
        // 250 points at combo 3 end as +750. At combo 0, as after BreakCombo, the plain points
        // stay as they are.
        if (m_lastCombo > 0)
            styleScoreText.SetGrouped(m_lastCombo * m_currentPoints, "+");
        var target = styleScoreText.Transform.LocalPosition + styleScoreMoveAmount;
        Tween.MoveTo(styleScoreText.Owner, target, PointsMoveSeconds, space: Space.Local);
        // The fade takes half as long as the move, so the points are gone midway through their
        // flight.
        Tween.FadeTo(styleScoreText.Owner, 0, PointsFadeSeconds);
        // Has to follow the total, which reads the combo. Zeroing the points also lets a smaller
        // stunt show next.
        BreakCombo();
    }
}
