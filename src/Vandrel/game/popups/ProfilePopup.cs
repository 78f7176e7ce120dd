namespace Vandrel;

/// <summary>
/// A notice about the saved progress. It takes the title's place, and offers its okay button after a time to read.
/// </summary>
public abstract class ProfilePopup : TitlePopup
{
    private const float ReadingTime = 3;

    public AudioClip? okayShowSound;

    public override void Okay() => m_readyToHide = true;

    protected override void OnWake()
    {
        okayButton.Owner.SetActive(false);
        base.OnWake();
    }

    protected override IEnumerable<Wait> Ask()
    {
        var title = DevUvurUvivivi.Instance!.guiTitle;
        title.transitionAnimator.Hide();
        transitionAnimator.Show();
        Play(showSound);
        yield return Wait.Seconds(ReadingTime);

        okayButton.Owner.SetActive(true);
        Play(okayShowSound);
        foreach (var wait in ButtonPulse.Until(() => m_readyToHide, okayButton))
            yield return wait;

        okayButton.Owner.SetActive(false);
        transitionAnimator.Hide();
        yield return Wait.Seconds(0.5f);
        title.transitionAnimator.Show();
        title.SnapToIdle();
    }
}
