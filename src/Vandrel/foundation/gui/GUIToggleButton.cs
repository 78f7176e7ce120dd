namespace Vandrel;

/// <summary>A button with two states. Each kind keeps its state where it likes, behind <see cref="Toggled"/>.</summary>
public abstract class GUIToggleButton : GUIButton
{
    public SceneObject? activeSprite;
    public SceneObject? inactiveSprite;
    public Renderer? text;
    public Renderer? subtext;
    public Material? activeTextMaterial;
    public Material? inactiveTextMaterial;
    public bool localeFontSub = true;

    /// <summary>The setter may refuse a change, and then the press is no click.</summary>
    public abstract bool Toggled { get; set; }

    protected static bool GetGoldShowing => DevUvurUvivivi.Instance is { ShowGetGold: true };

    public override void Click(Vector3 position)
    {
        if (GetGoldShowing)
            return;

        var before = Toggled;
        Toggled = !before;
        if (Toggled == before)
            return;
        base.Click(position);
        UpdateToggled();
    }

    /// <summary>Shows the pictures and label colours of the current state.</summary>
    public virtual void UpdateToggled()
    {
        if (GetGoldShowing)
            return;

        var toggled = Toggled;
        activeSprite?.SetActive(toggled);
        inactiveSprite?.SetActive(!toggled);
        var material = toggled ? activeTextMaterial : inactiveTextMaterial;
        text?.SharedMaterial = material;
        subtext?.SharedMaterial = material;
    }

    protected override void OnStart()
    {
        if (!localeFontSub || LocaleManager.Instance?.locale is not { } locale
            || locale.GetSubstitutedFont((text as TextMesh)?.Font) is not { } sub)
            return;
        activeTextMaterial = locale.GetSubstitutedMaterial(sub.dest, activeTextMaterial);
        inactiveTextMaterial = locale.GetSubstitutedMaterial(sub.dest, inactiveTextMaterial);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateToggled();
    }
}
