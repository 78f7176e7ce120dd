/*
 * Follows the combo of the StuntManager and shows it as a fill, a coloured label and a frame for
 * the cap. OnComboChanged sends a combo from comboOffset upwards to ShowCombo, and a fall below it
 * to ShowBreak, which leaves the broken gauge up for a moment before hiding it. Both find the part
 * to switch off through m_lastCombo, which is therefore updated last.
 */
namespace Vandrel;

/// <summary>Shows the combo as a gauge that fills, and freezes and shatters when the combo breaks.</summary>
public sealed class GUIComboThermometer : Component
{
    private const int FirstColouredCombo = 2;
    private const float BreakShakeDegrees = 3;
    private const float HideDelay = 1.5f;
    /// <summary>The format of a combo: its number, marked as a multiplier.</summary>
    public const string LabelKey = "GUI_COMBO_LABEL";

    /// <summary>The node that is punched and shaken.</summary>
    public required SceneObject pivot;

    public required GUIDropShadowText comboText;
    public required GUITransitionAnimator transitionAnimator;

    /// <summary>One for each combo, from <see cref="comboOffset"/>.</summary>
    public SceneObject[] fills = [], breakEffects = [];

    /// <summary>One for each cap, from <see cref="comboOffset"/>.</summary>
    public SceneObject[] frames = [];

    /// <summary>
    /// Indexed like the frames, by the cap and not by the combo.
    /// </summary>
    public Renderer[] highlights = [];

    /// <summary>The lowest combo that is shown.</summary>
    public int comboOffset = 2;

    /// <summary>The combo at which the text reaches <see cref="comboColorEnd"/>.</summary>
    public int maxComboLevels = 12;

    public Color comboColorStart, comboColorEnd;
    public Material? highlightMaterial, frozenHighlightMaterial;

    private int m_lastCombo;
    private int m_activeFrameIndex;

    public static GUIComboThermometer? Instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Kept in one delegate so that CancelCall is given the same one as CallAfter.
    /// </summary>
    private Action HideCall => field ??= Hide;

    /// <summary>"×2", "×3" and so on, each made once.</summary>
    private string[] m_labels = [];

    /// <summary>
    /// The cap is read only here, so a new one shows after the next call. StuntManager.Reset raises
    /// no event and does not clear the gauge by itself.
    /// </summary>
    public void Init()
    {
        CancelCall(HideCall);
        // A cap of 5 with an offset of 2 gives frame 3. A cap of 1 gives -1, which lights no
        // frame, and the combo then never reaches ShowCombo.
        m_activeFrameIndex = StuntManager.Instance!.MaxCombo - comboOffset;
        for (var i = 0; i < frames.Length; i++)
            frames[i].SetActive(i == m_activeFrameIndex);
        foreach (var part in fills.Concat(breakEffects))
            part.SetActive(false);
        comboText.Text = "";
        m_lastCombo = 0;
    }

    public void Hide() => transitionAnimator.Hide();

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => m_lastCombo = 0;

    protected override void OnStart() => StuntManager.Instance!.OnComboChanged += OnComboChanged;

    private void OnComboChanged(int combo)
    {
        if (DevUvurUvivivi.CreditsRunning)
            return;
        // With an offset of 2, a combo of 1 shows nothing, and losing it shows no break either.
        if (combo >= comboOffset)
            ShowCombo(combo);
        else if (m_lastCombo >= comboOffset)
            ShowBreak();
        m_lastCombo = combo;
    }

    private void ShowCombo(int combo)
    {
        // A combo regained within the delay after a break would otherwise be hidden by the call
        // still pending.
        CancelCall(HideCall);
        transitionAnimator.Show();
        if (m_lastCombo < comboOffset)
            Init();
        else
            fills[m_lastCombo - comboOffset].SetActive(false);

        fills[combo - comboOffset].SetActive(true);
        highlights[m_activeFrameIndex].SharedMaterial = highlightMaterial;
        comboText.Text = LabelOf(combo);
        // With the default 12 levels, a combo of 2 has the start colour and 7 lies halfway, at (7
        // - 2) / 10.
        comboText.TextMesh.OwnMaterial.Tint =
            Color.Lerp(comboColorStart, comboColorEnd, Maths.InverseLerp(FirstColouredCombo, maxComboLevels, combo));
        if (combo > m_lastCombo)
            GUIBounce.Play(SettledPivot(), GUIBounce.Slight);
    }

    private void ShowBreak()
    {
        comboText.Text = "";
        fills[m_lastCombo - comboOffset].SetActive(false);
        highlights[m_activeFrameIndex].SharedMaterial = frozenHighlightMaterial;
        breakEffects[m_lastCombo - comboOffset].SetActive(true);
        Tween.ShakeRotation(SettledPivot(), new Vector3(0, 0, BreakShakeDegrees), GUIBounce.Seconds);
        CallAfter(HideDelay, HideCall);
    }

    private string LabelOf(int combo)
    {
        if (combo >= m_labels.Length)
            Array.Resize(ref m_labels, combo + 1);
        return m_labels[combo] ??= LocaleManager.Format(LabelKey, combo);
    }

    private SceneObject SettledPivot()
    {
        // A tween cut short leaves the pivot tilted or scaled, so it is stopped first and then
        // straightened, and the next one starts from rest.
        Tween.Stop(pivot);
        (pivot.Transform.LocalRotation, pivot.Transform.LocalScale) = (Quaternion.Identity, Vector3.One);
        return pivot;
    }
}
