namespace Vandrel;

/// <summary>The dot that stands for one page.</summary>
public sealed class GUIPageBlip : GUIButton
{
    public required SceneObject activeSprite;
    public required SceneObject inactiveSprite;

    public int PageIndex { get; set; }

    /// <summary>Its page is the one on show.</summary>
    public bool Active
    {
        get => activeSprite.ActiveSelf;
        set
        {
            if (value && !Active)
                GUIBounce.Play(Owner, GUIBounce.Medium);
            activeSprite.SetActive(value);
            inactiveSprite.SetActive(!value);
        }
    }

    public override void Click(Vector3 position) { }
}
