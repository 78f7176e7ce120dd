namespace Vandrel;

/// <summary>An entry of the title menu whose window shows the player's records, which are brought up to date for it.</summary>
public abstract class GUIRecordsButton : GUIButton
{
    public SceneObject activeImage = null!;
    public SceneObject inactiveImage = null!;

    protected abstract bool WindowShowing { get; set; }

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        if (game.panduanPingbi())
            return;

        var opening = !WindowShowing;
        if (opening)
        {
            GameState.Synchronise();
            game.CloseMenuWindows();
        }
        WindowShowing = opening;
        Light(WindowShowing);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Light(false);
    }

    protected override void OnUpdate() => Light(WindowShowing);

    private void Light(bool lit)
    {
        activeImage.SetActive(lit);
        inactiveImage.SetActive(!lit);
    }
}
