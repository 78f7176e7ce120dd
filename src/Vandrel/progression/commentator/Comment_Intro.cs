namespace Vandrel;

/// <summary>Speaks shortly after a run begins.</summary>
public sealed class Comment_Intro : Comment
{
    public float delay = 2;
    public ITemplate<Item>? requiredItem;

    /// <summary>Speaks only to a player who has switched off both the effects and the music.</summary>
    public bool noSoundOnly;

    private bool Applies =>
        (requiredItem is null || ItemManager.Instance!.IsItemCurrent(requiredItem.Prototype))
        && (!noSoundOnly || SoundManager.Instance is { SFXEnabled: false, MusicEnabled: false });

    protected override void OnEnable() => DevUvurUvivivi.Instance?.OnStateChanged += OnStateChanged;

    protected override void OnDisable() => DevUvurUvivivi.Instance?.OnStateChanged -= OnStateChanged;

    private void OnStateChanged(DevUvurUvivivi.State state)
    {
        if (state == DevUvurUvivivi.State.Spawning && Applies)
            CallAfter(delay, ShowDelayedMessage);
        else if (state == DevUvurUvivivi.State.Restarting)
            CancelCall(ShowDelayedMessage);
    }

    private void ShowDelayedMessage() => ShowMessagesAndComplete();
}
