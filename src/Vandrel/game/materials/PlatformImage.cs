/*
 * On enabling, picks a texture name by platform and has MaterialManager load it into the material,
 * which counts one use; disabling gives that use back and empties the material.
 */
namespace Vandrel;

/// <summary>Shows a picture that depends on the platform, for as long as it is enabled.</summary>
public sealed class PlatformImage : Component
{
    public required Material material;
    public string testImageName = "";
    public string iOSImageName = "";
    public string googlePlayImageName = "";

    public string GetImageName() => App.Platform switch
    {
        DevicePlatform.Android => googlePlayImageName,
        DevicePlatform.iPhone => iOSImageName,
        _ => testImageName,
    };

    protected override void OnEnable()
    {
        // An empty name, or no manager, leaves the material's texture as it was.
        if (MaterialManager.Instance is { } materials && GetImageName() is { Length: > 0 } name)
            material.MainTexture = materials.LoadTexture(name);
    }

    protected override void OnDisable() => MaterialManager.Instance?.UnloadTexture(material);
}
