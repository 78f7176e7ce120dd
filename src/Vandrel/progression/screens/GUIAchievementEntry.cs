namespace Vandrel;

/// <summary>One challenge on the list, with the icon of the item that it needs.</summary>
public sealed class GUIAchievementEntry : Component
{
    public required GUIDropShadowText nameText;

    /// <summary>The label's place without an icon, and with one.</summary>
    public Vector3 nameTextOffset = new(0.7f, 0, 0), nameTextIconOffset = new(1.5f, 0, 0);

    public required SceneObject starSprite, newSprite;
    public required Renderer icon;

    public Achievement Achievement
    {
        get;
        set
        {
            field = value;
            ShowIconOf(value.requiredItem?.Prototype);
        }
    } = null!;

    /// <summary>The star stays in the list's own plane, in front of the screen that it flies to.</summary>
    public void SendStarTo(Vector3 position, float seconds) =>
        Tween.MoveTo(starSprite, position with { Z = starSprite.Transform.Position.Z }, seconds);

    protected override void OnDestroy() => MaterialManager.Instance?.UnloadTexture(icon);

    private void ShowIconOf(Item? item)
    {
        if (item is null)
            MaterialManager.Instance?.UnloadTexture(icon);
        else
            MaterialManager.Instance?.UpdateTexture(icon, item.iconTextureName);
        icon.Enabled = item is not null;
        nameText.Transform.LocalPosition = item is null ? nameTextOffset : nameTextIconOffset;
    }
}
