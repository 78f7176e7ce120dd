/*
 * Plays a card as one sequence of timed steps, the shared announcement first and then whatever a
 * subclass yields from Present. Animate is sealed, so a subclass cannot drop or reorder the
 * announcement. Feature and PopStars are ready-made step sequences for subclasses to enumerate.
 */
namespace Vandrel;

/// <summary>A what's-new card that a talking yeti announces.</summary>
public abstract class YetiNewsCard : GUIUpdateNews
{
    public SceneObject yetiContent = null!, yetiSpeechBubble = null!, yetiSilentIcon = null!, yetiTalkingIcon = null!;
    public AudioClip? yetiSound;
    public SceneObject dynamicContent = null!;

    /// <summary>Slides a caption in and pops its icon up after it.</summary>
    protected static IEnumerable<Wait> Feature(SceneObject text, float from, SceneObject icon, AudioClip? sound, float seconds)
    {
        SlideFadeElement(text, from);
        yield return Wait.Seconds(0.25f);
        PunchElement(icon, sound);
        yield return Wait.Seconds(seconds);
    }

    protected static IEnumerable<Wait> PopStars(SceneObject[] stars, AudioClip? sound)
    {
        // The sound plays once for the whole row, while the wait follows each star, the last
        // included: three stars take 0.45 seconds.
        Play(sound);
        foreach (var star in stars)
        {
            star.SetActive(true);
            Tween.ScaleFrom(star, Vector3.Zero, TweenTime);
            yield return Wait.Seconds(0.15f);
        }
    }

    /// <summary>The card's own steps, which follow the yeti's.</summary>
    protected abstract IEnumerable<Wait> Present();

    /// <summary>
    /// An iterator's body runs only when enumerated, so the steps of a Present written with yield
    /// start after Announce has switched yetiContent off.
    /// </summary>
    protected sealed override IEnumerable<Wait> Animate() => Announce().Concat(Present());

    protected override void OnStart()
    {
        foreach (var content in (SceneObject[])[dynamicContent, yetiContent])
        {
            content.SetActive(false);
            content.SetActive(true);
        }
        base.OnStart();
    }

    private IEnumerable<Wait> Announce()
    {
        ScaleIn();
        yield return Wait.Seconds(1);
        PunchElement(yetiSilentIcon, null);
        yield return Wait.Seconds(0.5f);
        yetiTalkingIcon.SetActive(true);
        PunchElement(yetiSpeechBubble, yetiSound);
        yield return Wait.Seconds(2);
        // Reached after waits of 1, 0.5 and 2 seconds, so the card's own steps begin about 3.5
        // seconds in.
        yetiContent.SetActive(false);
    }
}
