/*
 * Runs the title sequence as routines. OnEnable starts LiftVeil, which raises the veil, waits for
 * FadeIn, fades the veil out and hands over to Erode, which raises the cut-off of the title's
 * layer and then disables it. ShowTitleErrode replays only the erosion, and SnapToIdle stops
 * everything and hides both layers. Alpha and cut-off are written to shared materials, so
 * OnDestroy has to put them back.
 */
namespace Vandrel;

/// <summary>The title's show: a veil lifts from the world, and then the snow on the logo erodes away.</summary>
public sealed class GUITitle : Component
{
    /// <summary>The veil.</summary>
    public required Renderer worldOverlay;
    public required ParticleEmitter worldParticles;
    public Renderer? titleImage;

    /// <summary>The layer over the title picture that erodes.</summary>
    public required Renderer titleOverlay;
    public required GUITransitionAnimator transitionAnimator;
    public float fadeInDuration = 1;

    /// <summary>The cut-off of an intact layer.</summary>
    public float initialCutoff = 0.05f;

    private bool m_fadingIn;
    private float m_titleErodeDelay = 2;
    private float m_titleErodeDuration = 1.5f;
    private ParticleEmitter? m_titleParticles;
    private AudioClip? m_titleParticlesSound;

    /// <summary>The veil is gone.</summary>
    public bool FinishedTransition { get; private set; }

    /// <summary>
    /// Shared with whatever else uses this material, so a change here outlasts the component unless
    /// it is undone.
    /// </summary>
    private Material Veil => worldOverlay.SharedMaterial!;

    private Material Layer => titleOverlay.SharedMaterial!;

    /// <summary>
    /// Counts only once LiftVeil has begun, because that routine clears the flag at its start.
    /// </summary>
    public void FadeIn() => m_fadingIn = true;

    /// <summary>Takes the erosion of a slope that has become current.</summary>
    public void SetTitleParticles(ITemplate<ParticleEmitter>? particles, AudioClip? sound, float erodeDelay, float erodeDuration)
    {
        (m_titleParticlesSound, m_titleErodeDelay, m_titleErodeDuration) = (sound, erodeDelay, erodeDuration);
        // With equal names, or with none on either side, the present emitter stays; the sound and
        // timings have already been taken over above.
        if (m_titleParticles?.Name == particles?.Name)
            return;

        m_titleParticles?.Owner.Destroy();
        m_titleParticles = particles?.Instantiate();
        m_titleParticles?.Transform.SetParent(Transform.Parent, keepWorldPose: false);
        m_titleParticles?.Owner.SetLayerRecursively(Owner.Layer);
        m_titleParticles?.Emitting = false;
    }

    /// <summary>Plays the erosion again, unless the veil is still up.</summary>
    public void ShowTitleErrode()
    {
        // Stopping the routines while the veil is up would end LiftVeil halfway and leave the veil
        // standing.
        if (!FinishedTransition)
            return;
        // Ends an erosion still under way, so that two do not drive the same cut-off.
        StopRoutines();
        ResetTitleOverlay();
        StartRoutine(Erode());
    }

    public void ResetTitleOverlay()
    {
        titleOverlay.Enabled = true;
        RestoreLayer();
        m_titleParticles?.Emitting = false;
    }

    /// <summary>Skips whatever is left of the show.</summary>
    public void SnapToIdle()
    {
        StopRoutines();
        worldOverlay.Enabled = titleOverlay.Enabled = worldParticles.Emitting = false;
        m_titleParticles?.Emitting = false;
    }

    /// <summary>
    /// Activating the object raises the veil by way of OnEnable and LiftVeil.
    /// </summary>
    public void SnapToWhite() => Owner.SetActive(true);

    protected override void OnEnable()
    {
        worldOverlay.Owner.SetActive(true);
        StartRoutine(LiftVeil());
    }

    protected override void OnDestroy()
    {
        RestoreLayer();
        SetVeilAlpha(1);
    }

    private IEnumerable<Wait> LiftVeil()
    {
        m_fadingIn = FinishedTransition = false;
        worldOverlay.Enabled = true;
        SetVeilAlpha(1);
        ResetTitleOverlay();
        worldParticles.Emitting = true;
        yield return Wait.Frame;

        worldParticles.Emitting = false;
        while (!m_fadingIn)
            yield return Wait.Frame;

        // Counts down, so the alpha is the share of time left: 0.25 of 1 second gives 0.25. A
        // duration of zero skips the loop, and with it the division.
        for (var timer = fadeInDuration; timer > 0; timer -= Time.Delta)
        {
            SetVeilAlpha(timer / fadeInDuration);
            yield return Wait.Frame;
        }
        worldOverlay.Enabled = false;
        FinishedTransition = true;
        StartRoutine(Erode());
    }

    private IEnumerable<Wait> Erode()
    {
        // The delay is counted from when the title screen is active, not from the end of the fade.
        while (!DevUvurUvivivi.Instance!.TitleScreenActive)
            yield return Wait.Frame;
        yield return Wait.Seconds(m_titleErodeDelay);

        if (transitionAnimator.IsShowing && m_titleParticles is not null)
        {
            m_titleParticles.Emitting = true;
            yield return Wait.Frame;
            // Checked again because SetTitleParticles may have removed the emitter during the
            // frame's wait.
            m_titleParticles?.Emitting = false;
        }
        SoundManager.Instance?.PlaySound(m_titleParticlesSound);

        for (var timer = 0f; timer < m_titleErodeDuration; timer += Time.Delta)
        {
            // Halfway through, an initial cut-off of 0.05 has risen to 0.525.
            Layer.Cutoff = Maths.Lerp(initialCutoff, 1, timer / m_titleErodeDuration);
            yield return Wait.Frame;
        }
        titleOverlay.Enabled = false;
        SocialManager.Instance?.Authenticate(false);
    }

    private void SetVeilAlpha(float alpha) => Veil.Color = Veil.Color with { A = alpha };

    private void RestoreLayer() => (Layer.Color, Layer.Cutoff) = (Color.White, initialCutoff);
}
