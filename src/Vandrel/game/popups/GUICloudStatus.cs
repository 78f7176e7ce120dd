namespace Vandrel;

/// <summary>A button that shows the state of the cloud backup. This edition has none, so it shows nothing.</summary>
public sealed class GUICloudStatus : GUIButton
{
    public enum State { None, Refresh, Synced, Error }

    public required GUIDropShadowText statusText;
    public required SceneObject cloudIcon, cloudText, syncedIcon, refreshIcon, errorIcon;

    private State m_state;

    public SceneObject? GetStateIcon() =>
        m_state switch { State.Refresh => refreshIcon, State.Synced => syncedIcon, State.Error => errorIcon, _ => null };

    protected override void OnEnable()
    {
        base.OnEnable();
        cloudIcon.SetActive(false);
        cloudText.SetActive(false);
        statusText.Owner.SetActive(false);
        m_state = State.None;
    }
}
