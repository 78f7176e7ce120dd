/*
 * Plays the card as one chain of timed steps. Present joins them with Concat, and since the steps
 * written here are iterators, each starts only when the one before has run out. After the slope,
 * AwaitClose holds the chain until the close button is pressed, and Leave then shrinks and
 * destroys the card.
 */
namespace Vandrel;

/// <summary>Announces challenges, the shop and a second slope.</summary>
public sealed class GUIUpdateNews1 : YetiNewsCard
{
    public required SceneObject[] stars;
    public required SceneObject challengesBackground, challengesText;
    public required SceneObject shopBackground, shopText, shopIcon;
    public required SceneObject costumesText, costumesIcon, gizmosText, gizmosIcon, powerupsText, powerupsIcon;
    public required SceneObject slopeBackground, slopeText, moreText;
    public AudioClip? starsSound, challengesSound, costumesSound, gizmosSound, powerupsSound, slopeSound;

    protected override IEnumerable<Wait> Present() => PopStars(stars, starsSound)
        .Concat(ShowChallengesAndShop())
        .Concat(Feature(costumesText, -2, costumesIcon, costumesSound, seconds: 1))
        .Concat(Feature(gizmosText, 2, gizmosIcon, gizmosSound, seconds: 1))
        .Concat(Feature(powerupsText, -2, powerupsIcon, powerupsSound, seconds: 2))
        .Concat(ShowSlope())
        .Concat(AwaitClose())
        .Concat(Leave());

    /// <summary>
    /// Takes 2.25 seconds in all. The shop's icon comes a quarter of a second before its text, and
    /// the costumes, gizmos and power-ups follow.
    /// </summary>
    private IEnumerable<Wait> ShowChallengesAndShop()
    {
        SlideFadeElement(challengesText, 4);
        challengesBackground.SetActive(true);
        Play(challengesSound);
        yield return Wait.Seconds(1);
        PunchElement(shopIcon, punchSound);
        yield return Wait.Seconds(0.25f);
        SlideFadeElement(shopText, 2);
        shopBackground.SetActive(true);
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> ShowSlope()
    {
        SlideFadeElement(slopeText, -2);
        slopeBackground.SetActive(true);
        yield return Wait.Seconds(0.25f);
        Play(slopeSound);
        yield return Wait.Seconds(0.25f);
        SlideFadeElement(moreText, 2);
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> Leave()
    {
        // Waits out the half-second shrink, because Finish destroys the card and would cut it
        // short.
        yield return ScaleOut();
        Finish();
    }
}
