/*
 * Shows one of two sprites for an icon's active state, plus a separate mark for new.
 */
namespace Vandrel;

/// <summary>A starting rider's icon on the challenges screen.</summary>
public sealed class GUIStartingSkier : Component
{
    public required SceneObject activeSprite, inactiveSprite, newSprite;

    private bool m_skierActive;

    public StartingSkier? StartingSkier { get; set; }

    public void SetActive(bool state)
    {
        m_skierActive = state;
        activeSprite.SetActive(state);
        inactiveSprite.SetActive(!state);
    }

    public void SetNew(bool state) => newSprite.SetActive(state);

    /// <summary>
    /// Applies a state set before the start, or inactive if none was.
    /// </summary>
    protected override void OnStart() => SetActive(m_skierActive);
}
