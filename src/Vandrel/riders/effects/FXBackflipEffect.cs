/*
 * Widens a trail by the ratio last given to SetBackflipRatio: a higher target is reached in one
 * late update, a lower one by sinking backflipDecayFilter per second.
 */
namespace Vandrel;

/// <summary>The arc that the ski tips draw in a flip. It swells at once and dies away slowly.</summary>
public sealed class FXBackflipEffect : Component
{
    private const float FaintestRatio = 0.01f;

    public required FXTrail backflipTrail;
    public float backflipMaxStartWidth = 1;
    public float backflipDecayFilter = 2;

    private float m_backflipRatio;
    private float m_targetBackflipRatio;

    public void SetBackflipRatio(float ratio) => m_targetBackflipRatio = ratio;

    protected override void OnEnable() => Hide();

    protected override void OnLateUpdate()
    {
        var rising = m_backflipRatio < m_targetBackflipRatio;
        // With a decay of 2, a ratio of 1 whose target drops to 0 is at 0.5 after a quarter of a
        // second and hidden just before half a second.
        m_backflipRatio = MathF.Max(m_targetBackflipRatio, m_backflipRatio - backflipDecayFilter * Time.Delta);
        if (!rising && m_backflipRatio <= FaintestRatio)
        {
            Hide();
            return;
        }

        backflipTrail.Owner.SetActive(true);
        backflipTrail.StartWidth = m_backflipRatio * backflipMaxStartWidth;
    }

    private void Hide()
    {
        m_backflipRatio = m_targetBackflipRatio = 0;
        backflipTrail.Owner.SetActive(false);
    }
}
