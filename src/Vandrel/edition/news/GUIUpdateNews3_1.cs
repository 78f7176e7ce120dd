/*
 * Leads the player through three pages, and each waits for the same continue button. AwaitContinue
 * clears the earlier press before it shows the button, so one press cannot skip two pages. The
 * chain in Present never calls AwaitClose, so the close button does not end this card. The coins
 * are paid in Leave, after the third press.
 */
namespace Vandrel;

/// <summary>Explains how to report a problem, and ends with a gift of coins.</summary>
public sealed class GUIUpdateNews3_1 : YetiNewsCard
{
    public const int GiftCoins = 5000;

    public required SceneObject introducingTextBackground, introducingText, bugTextBackground, bugText, bugIcon;
    public required SceneObject reportInfoGroup, reportInfoBackground, reportProcedureGroup, reportProcedureBackground;
    public required SceneObject[] reportInfoText, reportProcedureObjects;
    public required SceneObject giveCoinsGroup;
    public required GUIContinueButton continueButton;
    public AudioClip? bugSound, giveCoinsSound;

    protected override IEnumerable<Wait> Present() => Introduce()
        .Concat(AwaitContinue(continueButton))
        .Concat(ExplainProcedure())
        .Concat(AwaitContinue(continueButton))
        .Concat(ShowGift())
        .Concat(AwaitContinue(continueButton))
        .Concat(Leave());

    /// <summary>
    /// Shows the lines one by one and then waits one more second: four lines at 0.5 seconds take 3
    /// seconds. An empty array leaves just that last second.
    /// </summary>
    private static IEnumerable<Wait> ShowPage(SceneObject background, SceneObject[] lines, float secondsEach)
    {
        background.SetActive(true);
        foreach (var line in lines)
        {
            SlideFadeElement(line, 2);
            yield return Wait.Seconds(secondsEach);
        }
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> Introduce()
    {
        SlideFadeElement(introducingText, -2);
        introducingTextBackground.SetActive(true);
        yield return Wait.Seconds(1);
        PunchElement(bugIcon, bugSound);
        SlideFadeElement(bugText, -2);
        bugTextBackground.SetActive(true);
        yield return Wait.Seconds(2);
        foreach (var wait in ShowPage(reportInfoBackground, reportInfoText, secondsEach: 1))
            yield return wait;
        // Hides the button at once, so that the first AwaitContinue has a hidden button to show.
        continueButton.transitionAnimator.SnapHide();
    }

    private IEnumerable<Wait> ExplainProcedure()
    {
        // The first page's group goes off before the next page appears, as the second's does in
        // ShowGift.
        reportInfoGroup.SetActive(false);
        foreach (var wait in ShowPage(reportProcedureBackground, reportProcedureObjects, secondsEach: 0.5f))
            yield return wait;
    }

    private IEnumerable<Wait> ShowGift()
    {
        reportProcedureGroup.SetActive(false);
        PunchElement(giveCoinsGroup, giveCoinsSound);
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> Leave()
    {
        continueButton.Owner.SetActive(false);
        yield return ScaleOut();
        // The coins are added before Synchronise so that the synchronised state includes them.
        GameState.IncrementCoinCount(GiftCoins);
        GameState.Synchronise();
        Finish();
        // Must follow Finish, whose call to UpdateAutoShow comes before ExpandMenu reads AutoShow
        // to decide whether the menu may open.
        ExpandMenu();
    }
}
