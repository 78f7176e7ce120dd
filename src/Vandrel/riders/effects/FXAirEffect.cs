namespace Vandrel;

/// <summary>The streak and the rush of air that grow as the rider glides.</summary>
public sealed class FXAirEffect : Component
{
    public FXTrail? glideTrail;
    public float glideTrailMaxStartWidth = 1;
    public AudioSource? glideAudio;

    public void SetGlidingRatio(float ratio)
    {
        if (glideTrail is null)
            return;

        glideTrail.Owner.SetActive(ratio > 0);
        if (ratio <= 0)
            return;
        glideTrail.StartWidth = glideTrailMaxStartWidth * ratio;
        glideAudio?.Volume = ratio;
    }

    protected override void OnEnable() => glideTrail?.Owner.SetActive(false);
}
