namespace Vandrel;

/// <summary>A plain announcement, which shrinks away into a corner.</summary>
public sealed class GUIUpdateNews3 : GUIUpdateNews
{
    public AudioClip? showSound;

    /// <summary>A viewport point of the GUI camera.</summary>
    public Vector3 hidePos = new(0.1f, 0.9f, 5);

    protected override void OnStart()
    {
        closeButton.Owner.SetActive(false);
        base.OnStart();
    }

    protected override IEnumerable<Wait> Animate()
    {
        Play(showSound);
        ScaleIn();
        yield return Wait.Seconds(3);
        foreach (var wait in AwaitClose())
            yield return wait;

        Tween.MoveTo(Owner, DevUvurUvivivi.Instance!.guiCamera.ViewportToWorld(hidePos), TweenTime);
        yield return ScaleOut();
        GameState.Synchronise();
        Finish();
    }
}
