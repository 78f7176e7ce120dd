/*
 * Raises, sinks and wobbles a board on the title screen, depending on which windows are open.
 * OnUpdate settles the root on the terrain until that succeeds and, once the game has initialised,
 * assigns ShouldShow to Showing each frame. A change of Showing moves the pivot, swaps the effect
 * and ends in RefreshNewState, which chooses between the new sprite and the Wobble routine. The
 * animations all act on the pivot, so SteadyBoard clears the old one before another starts.
 */
namespace Vandrel;

/// <summary>A signpost button near the start. It sinks while a window is up, and wobbles to point at something new.</summary>
public class GUITitleSign : GUIButton
{
    private const float MoveSeconds = 0.5f;
    private const float WobbleSeconds = 2;
    /// <summary>
    /// Longer than MoveSeconds, so the first wobble after a change of Showing cannot cut the move
    /// short when SteadyBoard stops the pivot's tweens.
    /// </summary>
    private const float ShortestWobbleWait = 1;
    private const float LongestWobbleWait = 2;
    private const string NameFont = "FZKTJT";
    private const int NameFontSize = 126;

    /// <summary>The board, which moves while the root stays on the ground.</summary>
    public required SceneObject pivot;
    public SceneObject? newSprite;
    public ITemplate? showEffectPrefab;
    public ITemplate? hideEffectPrefab;
    public Vector3 hiddenOffset = new(0, -10, 0);
    public Vector3 flipRotation = new(0, 90, 0);
    public Vector3 wobbleRotation = new(0, 0, 10);
    public TextMesh? slopeName;
    public string slopeKey = "";

    private PoolRef m_currentEffect;
    private Routine? m_wobble;
    private bool m_showing;
    private bool m_isNew;
    private bool m_hasOtherNew;
    private bool m_hasSnappedToTerrain;

    /// <summary>True while no window is up or about to be.</summary>
    public static bool ShouldShow =>
        GUIAchievements.Instance is not ({ IsShowing: true } or { AutoShow: true })
        && GUITutorials.Instance is not ({ IsShowing: true } or { AutoShow: true })
        && DevUvurUvivivi.Instance is
        {
            // A missing game instance fails this pattern and keeps the sign down, whereas a
            // missing achievements or tutorials screen counts as closed.
            AutoStartSkiing: false,
            ShowLeaderboardGUI: false,
            ShowOtherGamesGUI: false,
            ShowSettingsGUI: false,
            ShowAboutGUI: false,
            ShowQuitGUI: false,
            ShowPromptGUI: false,
            ShowGetGold: false,
            ShowQuenorActivity: false,
            ShowBelvoyChunjieActivity: false,
            ShowBelvoyChunjieNotice: false,
        };

    /// <summary>Setting it raises or sinks the board.</summary>
    public bool Showing
    {
        get => m_showing;
        set
        {
            // OnUpdate assigns every frame; without this return the move would restart and another
            // effect would spawn each time.
            if (value == m_showing)
                return;
            m_showing = value;
            SteadyBoard();
            Tween.MoveTo(pivot, RestingPlace, MoveSeconds, space: Space.Local);
            // Spawned at the root, so the effect stays at ground level while the board travels.
            // Without a prefab, the null still clears the previous effect.
            CurrentEffect = (value ? showEffectPrefab : hideEffectPrefab) is { } effect
                ? Pool.Spawn(effect, Transform.Position, Transform.Rotation)
                : null;
            RefreshNewState();
        }
    }

    /// <summary>Setting it despawns the effect before.</summary>
    public SceneObject? CurrentEffect
    {
        get => m_currentEffect.Ref;
        set
        {
            if (m_currentEffect.Ref is { } previous)
                Pool.Despawn(previous);
            m_currentEffect = new PoolRef(value);
        }
    }

    private Vector3 RestingPlace => m_showing ? Vector3.Zero : hiddenOffset;

    /// <summary>
    /// Places the board at once, without an effect, even if the state is unchanged. The flip turns
    /// from flipRotation back to the upright rotation that SteadyBoard has just set.
    /// </summary>
    public void SnapShowing(bool showing)
    {
        m_showing = showing;
        SteadyBoard();
        pivot.Transform.LocalPosition = RestingPlace;
        if (showing)
            Tween.RotateFrom(pivot, flipRotation, MoveSeconds);
        RefreshNewState();
    }

    /// <summary>
    /// A sign for a new item starts sunk even when nothing covers it, so OnUpdate later raises it
    /// with the move and the effect.
    /// </summary>
    public void InitialiseShowing() => SnapShowing(!m_isNew && ShouldShow);

    /// <summary>The owner tells whether the sign's item is new, and whether another of its set is.</summary>
    public void UpdateNewState(bool isNew, bool hasOtherNew)
    {
        (m_isNew, m_hasOtherNew) = (isNew, hasOtherNew);
        RefreshNewState();
    }

    /// <summary>Lets the sign settle on the snow again in its next frame.</summary>
    public void SnapToTerrain() => m_hasSnappedToTerrain = false;

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        if (game.panduanPingbi())
            return;
        Log.Info("-----click GUITitleSign");
        // m_showing turns false as soon as the board starts to sink, so clicks during the move
        // down are ignored.
        if (m_showing && game.TitleScreenActive)
            base.Click(position);
    }

    protected override void OnWake() => newSprite?.SetActive(false);

    protected override void OnStart()
    {
        if (slopeName is not null)
        {
            LocaleManager.SubstituteFont(slopeName);
            slopeName.Text = LocaleManager.Text(slopeKey);
        }
        UseNameFont("Name");
        UseNameFont("Name1");
    }

    protected override void OnUpdate()
    {
        if (!m_hasSnappedToTerrain)
            SettleOnTerrain();
        if (DevUvurUvivivi.Instance is { Initialising: false })
            Showing = ShouldShow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CurrentEffect = null;
    }

    private void UseNameFont(string childName)
    {
        if (pivot.Transform.Find(childName)?.Owner.Get<TextMesh>() is not { } text)
            return;
        text.Font = Resources.LoadFont(NameFont);
        text.FontSize = NameFontSize;
        text.SharedMaterial = text.Font.Material;
    }

    private void SettleOnTerrain()
    {
        var position = Transform.Position;
        // Without terrain or a height here the flag stays false, and OnUpdate tries again in the
        // next frame.
        if (Terrain.GetTerrainForLayer(TerrainLayer.Game) is not { } terrain
            || !terrain.GetHeightAndNormal(position, out var height, out var normal))
            return;
        Transform.SetPose(position with { Y = height }, Rotations.Look(Vector3.Forward, normal));
        m_hasSnappedToTerrain = true;
    }

    private void RefreshNewState()
    {
        m_wobble?.Stop();
        newSprite?.SetActive(m_showing && m_isNew);
        // The sign's own news takes precedence: with both flags set, the sprite shows and no
        // wobble starts.
        m_wobble = m_showing && !m_isNew && m_hasOtherNew ? StartRoutine(Wobble()) : null;
    }

    private IEnumerable<Wait> Wobble()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(ShortestWobbleWait, LongestWobbleWait));
            // The wait runs while the previous wobble plays. After 1.2 seconds, say, a 2 second
            // wobble is unfinished, and the next would otherwise start from a tilted board.
            SteadyBoard();
            Tween.PunchRotation(pivot, wobbleRotation, WobbleSeconds);
        }
    }

    private void SteadyBoard()
    {
        Tween.Stop(pivot);
        pivot.Transform.LocalRotation = Quaternion.Identity;
    }
}
