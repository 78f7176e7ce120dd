/*
 * Plays the card as a chain of timed steps: the slope, three shop features, the stars and the
 * challenges, then a wait for the close button. The order in Present is the order on screen, and
 * the steps written here run lazily, one after another. Leave ends the chain by shrinking the
 * card, synchronising the game state and destroying the card.
 */
namespace Vandrel;

/// <summary>Announces a slope, costumes, upgrades, snowmobiles and challenges.</summary>
public sealed class GUIUpdateNews2 : YetiNewsCard
{
    public required SceneObject slopeBackground, slopeText, slopeNameText, slopeGlow, slopeIcon;
    public required SceneObject shopBackground, costumesText, costumesIcon, upgradesText, upgradesIcon;
    public required SceneObject snowmobilesText, snowmobilesIcon;
    public required SceneObject[] stars;
    public required Transform starEffectNode;
    public required ITemplate starEffectPrefab;
    public required SceneObject challengesBackground, challengesText, moreText;
    public AudioClip? slopeSound, costumesSound, upgradesSound, snowmobilesSound, starsSound, challengesSound, moreSound;

    protected override IEnumerable<Wait> Present() => ShowSlope()
        .Concat(Feature(costumesText, -2, costumesIcon, costumesSound, seconds: 1.5f))
        .Concat(Feature(upgradesText, -2, upgradesIcon, upgradesSound, seconds: 1.5f))
        .Concat(Feature(snowmobilesText, 2, snowmobilesIcon, snowmobilesSound, seconds: 2))
        .Concat(PopStars(stars, starsSound))
        .Concat(ShowChallenges())
        .Concat(AwaitClose())
        .Concat(Leave());

    private IEnumerable<Wait> ShowSlope()
    {
        SlideFadeElement(slopeText, -2);
        slopeBackground.SetActive(true);
        yield return Wait.Seconds(1);
        SlideFadeElement(slopeNameText, 2);
        yield return Wait.Seconds(0.25f);
        // Glow and icon pop together, so the glow gets no sound and slopeSound plays once.
        PunchElement(slopeGlow, null);
        PunchElement(slopeIcon, slopeSound);
        yield return Wait.Seconds(2);
        // Comes last so that the shop's background is there when the costumes, upgrades and
        // snowmobiles follow in Present.
        shopBackground.SetActive(true);
    }

    private IEnumerable<Wait> ShowChallenges()
    {
        // The effect is created at the node's position and rotation and then parented to it, so it
        // follows the node from there on.
        starEffectPrefab.Instantiate(starEffectNode.Position, starEffectNode.Rotation).Transform.Parent = starEffectNode;
        SlideFadeElement(challengesText, 4);
        challengesBackground.SetActive(true);
        Play(challengesSound);
        yield return Wait.Seconds(2);
        SlideFadeElement(moreText, -2);
        Play(moreSound);
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> Leave()
    {
        yield return ScaleOut();
        // Comes before Finish, which hands control back to the help through UpdateAutoShow.
        GameState.Synchronise();
        Finish();
    }
}
