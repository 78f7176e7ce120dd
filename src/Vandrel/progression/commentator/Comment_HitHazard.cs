namespace Vandrel;

/// <summary>May speak once the rider keeps hitting one kind of hazard.</summary>
public sealed class Comment_HitHazard : Comment
{
    public string category = "rock";

    /// <summary>The chance of keeping quiet.</summary>
    public float chance = 0.25f;

    public bool skierOnly = true;

    /// <summary>How many hits pass without a word.</summary>
    public int minCount = 1;

    private int m_count;

    protected override void OnEnable()
    {
        m_count = 0;
        Player.OnPlayerHitHazard += OnHitHazard;
    }

    protected override void OnDisable() => Player.OnPlayerHitHazard -= OnHitHazard;

    private void OnHitHazard(Player player, Hazard hazard)
    {
        var offSkis = player is PlayerSkierBellyslide or PlayerSkierMounted or PlayerSkierSleeping;
        if (hazard.category != category || (skierOnly && offSkis))
            return;
        m_count++;
        SpeakIf(m_count > minCount && Rng.Value >= chance);
    }
}
