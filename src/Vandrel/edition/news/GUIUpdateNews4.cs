/*
 * Supplies the steps that follow the yeti's announcement: the elf is punched in, the continue
 * button is awaited, then two kinds of boosters are paid and the card closes.
 */
namespace Vandrel;

/// <summary>An elf brings boosters.</summary>
public sealed class GUIUpdateNews4 : YetiNewsCard
{
    public required SceneObject elfIcon;
    public AudioClip? elfSound;
    public required GUIContinueButton continueButton;
    public required Booster pocketRockets, superBlueBoosts;
    public int pocketRocketCount = 5;
    public int superBlueBoostCount = 5;

    protected override IEnumerable<Wait> Present()
    {
        yield return Wait.Seconds(0.5f);
        PunchElement(elfIcon, elfSound);
        foreach (var wait in AwaitContinue(continueButton))
            yield return wait;

        continueButton.Owner.SetActive(false);
        // Payment comes after the wait, so a card that goes away before the press adds nothing.
        pocketRockets.CurrentCount += pocketRocketCount;
        superBlueBoosts.CurrentCount += superBlueBoostCount;
        GameState.Synchronise();
        yield return ScaleOut();
        Finish();
        ExpandMenu();
    }
}
