/*
 * Slides, scales and shakes a warning icon by the smoothed distance between the avalanche and a
 * target point. Enabling only sets a flag; the next update resets the icon, then FindTarget picks
 * the point and Watch decides whether to warn, hide or leave things alone. Warn passes the look to
 * Tremble when the avalanche is close and to Loom when it is farther off, then raises OnWarning
 * with the result.
 */
namespace Vandrel;

/// <summary>An icon that slides in as the avalanche nears, grows with the danger, and at last glows and shakes.</summary>
public sealed class GUIAvalancheWarning : Component
{
    /// <summary>In viewport coordinates, as is <see cref="onScreenPos"/>.</summary>
    public Vector3 offScreenPos;
    public Vector3 onScreenPos;
    public float moveTime = 0.5f;
    public float cullWarningDistance = 100;
    public float farWarningDistance = 75;
    public float closeWarningDistance = 25;
    public float farScale = 1.5f;
    public float closeScale = 3;
    public float alertScaleMin = 3.5f;
    public float alertScaleMax = 4;
    public float alertPulseSpeed = 1;
    public required SceneObject alertGlow;
    public required Transform alertPivot;
    public float alertShakeMagnitude = 0.1f;
    public float alertShakeRotationMagnitude = 5;
    public float alertShakeDuration = 1;
    public float scaleFilter = 5;
    public float distanceFilter = 2;

    /// <summary>The least time between showing and hiding.</summary>
    public float toggleCooldown = 1;
    public float initialDelay = 5;

    private Vector3 m_offScreenPosition;
    private Vector3 m_onScreenPosition;
    /// <summary>
    /// Lets the warning go on from the last watched point when the player object is gone in
    /// mid-run.
    /// </summary>
    private Vector3 m_lastTargetPos;
    private Material m_alertGlowMaterial = null!;
    private float m_filteredDistance;
    private float m_alertTimer;
    private float m_toggleCooldownTimer;
    private bool m_firstUpdate;
    private bool m_visible;
    private bool m_alert;

    /// <summary>
    /// Despite its name, isWarning is true only within the close distance; between close and far
    /// the event comes with false. The rotation holds just the pivot's Z angle.
    /// </summary>
    public delegate void OnWarningpDelegate(bool isWarning, Vector3 scale, Vector3 rotation);

    /// <summary>Raised in every frame in which the avalanche is within the far distance.</summary>
    public static event OnWarningpDelegate? OnWarning;

    public static GUIAvalancheWarning? Instance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Recomputes both resting places from their viewport coordinates and drops any running slide,
    /// which would otherwise carry on to the old place.
    /// </summary>
    public void DebugSnap()
    {
        var camera = DevUvurUvivivi.Instance!.guiCamera;
        m_offScreenPosition = camera.ViewportToWorld(offScreenPos);
        m_onScreenPosition = camera.ViewportToWorld(onScreenPos);
        Tween.Stop(Owner);
        Transform.Position = m_visible ? m_onScreenPosition : m_offScreenPosition;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => m_firstUpdate = true;

    protected override void OnUpdate()
    {
        if (m_firstUpdate)
            StartOver();
        // With no time passing the shake would still draw new random offsets, so the whole update
        // is skipped.
        if (Time.Delta == 0 || DevUvurUvivivi.CreditsRunning)
            return;
        if (m_toggleCooldownTimer > 0)
            m_toggleCooldownTimer -= Time.Delta;
        if (Avalanche.Instance is not { } avalanche)
            return;

        // Losing the target hides the icon at once, without waiting for the cooldown.
        if (FindTarget() is { } target)
            Watch(target, avalanche);
        else if (m_visible)
            Slide(visible: false);
    }

    private void StartOver()
    {
        // Cleared before DebugSnap, which reads m_visible to choose the off-screen place.
        m_firstUpdate = m_visible = m_alert = false;
        DebugSnap();
        Transform.LocalScale = new Vector3(farScale);
        m_alertGlowMaterial = alertGlow.Require<Renderer>().OwnMaterial;
        alertGlow.SetActive(false);
        // Starts on the boundary, so the first measured distance tips it to whichever side is
        // true.
        m_filteredDistance = farWarningDistance;
        m_toggleCooldownTimer = initialDelay;
    }

    /// <summary>Where the danger is measured from; nowhere once the run is over.</summary>
    private Vector3? FindTarget()
    {
        var game = DevUvurUvivivi.Instance!;
        if (Player.Instance is { } player)
            return player.Transform.Position;
        if (game.Finished || game.ShowShop)
            return null;
        return game.Started ? m_lastTargetPos : game.StartPos;
    }

    private void Watch(Vector3 target, Avalanche avalanche)
    {
        m_lastTargetPos = target;
        var distance = Vector3.Distance(target, avalanche.Transform.Position);
        // Closes only part of the gap each frame: at 60 frames a second and a filter of 2, about
        // 3% of it.
        m_filteredDistance = Maths.Lerp(m_filteredDistance, distance, distanceFilter * Time.Delta);

        // Between the far and cull distances, 75 and 100 by default, neither branch runs, so an
        // icon on show stays and a hidden one stays hidden.
        if (m_filteredDistance <= farWarningDistance)
            Warn();
        else if (m_filteredDistance > cullWarningDistance && m_visible && m_toggleCooldownTimer <= 0)
            Slide(visible: false);
    }

    private void Warn()
    {
        // The cooldown holds back only the slide; the scale, the glow and the event below go on
        // without it.
        if (!m_visible && m_toggleCooldownTimer <= 0)
        {
            Transform.Position = m_offScreenPosition;
            Slide(visible: true);
        }

        var alert = m_filteredDistance <= closeWarningDistance;
        // Tests the previous frame's alert, so the timer is 0 in the first alert frame and each
        // alert starts its pulse at the same point.
        m_alertTimer = m_alert ? m_alertTimer + Time.Delta : 0;
        m_alert = alert;
        alertGlow.SetActive(alert);
        if (alert)
            Tremble();
        else
            Loom();
        OnWarning?.Invoke(alert, Transform.LocalScale, new Vector3(0, 0, alertPivot.LocalRotation.AngleZ));
    }

    private void Tremble()
    {
        // Maps the sine from -1..1 to 0..1. At timer 0 the pulse is 0.5, which by default aims at
        // a scale of 3.75 and half-opaque glow.
        var pulse = MathF.Sin(m_alertTimer * alertPulseSpeed) * 0.5f + 0.5f;
        EaseScaleTo(Maths.Lerp(alertScaleMin, alertScaleMax, pulse));
        m_alertGlowMaterial.Tint = Color.White with { A = pulse };
        Transform.Position = m_onScreenPosition + new Vector3(Jitter(alertShakeMagnitude), Jitter(alertShakeMagnitude), 0);
        alertPivot.LocalRotation = Rotations.AboutZ(Jitter(alertShakeRotationMagnitude));
    }

    private void Loom()
    {
        // Runs from 0 at the close distance to 1 at the far one: by default a distance of 50 gives
        // 0.5 and a scale of 2.25.
        var safety = Maths.InverseLerp(closeWarningDistance, farWarningDistance, m_filteredDistance);
        EaseScaleTo(Maths.Lerp(closeScale, farScale, safety));
        alertPivot.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// Restarts the cooldown in both directions, so showing also delays a hide by distance.
    /// </summary>
    private void Slide(bool visible)
    {
        m_visible = visible;
        m_toggleCooldownTimer = toggleCooldown;
        Tween.MoveTo(Owner, visible ? m_onScreenPosition : m_offScreenPosition, moveTime);
    }

    private void EaseScaleTo(float scale) =>
        Transform.LocalScale = Maths.Lerp(Transform.LocalScale, new Vector3(scale), scaleFilter * Time.Delta);

    private static float Jitter(float magnitude) => Rng.Range(-magnitude, magnitude);
}
