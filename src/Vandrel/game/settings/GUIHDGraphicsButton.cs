namespace Vandrel;

/// <summary>Switches the high-definition textures. It hides on a screen too small for them.</summary>
public sealed class GUIHDGraphicsButton : GUIToggleButton
{
    public override bool Toggled
    {
        get => MaterialManager.Instance!.HDEnabled;
        set => MaterialManager.Instance!.HDEnabled ^= true;
    }

    protected override void OnEnable()
    {
        if (MaterialManager.CanEnableHD)
            base.OnEnable();
        else
            Owner.SetActive(false);
    }
}
