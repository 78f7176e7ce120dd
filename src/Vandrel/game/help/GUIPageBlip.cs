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
            {
                Tween.Stop(Owner);
                Transform.LocalScale = Vector3.One;
                Tween.PunchScale(Owner, new Vector3(0.2f), 0.5f);
            }
            activeSprite.SetActive(value);
            inactiveSprite.SetActive(!value);
        }
    }

    public override void Click(Vector3 position) { }
}
