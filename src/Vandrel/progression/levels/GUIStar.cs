namespace Vandrel;

/// <summary>A star that is lit or not: a point of a level, or a challenge of an item.</summary>
public sealed class GUIStar : Component
{
    public required SceneObject activeSprite;
    public required SceneObject inactiveSprite;
    public ITemplate? activateEffectPrefab;

    public bool Active
    {
        get;
        set
        {
            field = value;
            activeSprite.SetActive(value);
            inactiveSprite.SetActive(!value);
        }
    }

    public void ShowActivateEffect() => TransformUtils.Instantiate(activateEffectPrefab, Transform);

    protected override void OnStart() => Active = Active;
}
