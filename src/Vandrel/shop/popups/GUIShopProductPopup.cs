/*
 * Runs the base pop-up's setup, then writes the current platform's lines into the meshes, which
 * keep their text on platforms other than iPhone and Android.
 */
namespace Vandrel;

/// <summary>A note about products, worded for the platform's store.</summary>
public sealed class GUIShopProductPopup : GUIShopPopup
{
    public TextMesh[] lineMeshes = [];
    public PlatformText appStoreText = new(), googlePlayText = new(), amazonText = new();

    public void SetupPlatform(PlatformText text)
    {
        // Spare meshes are blanked and surplus lines are dropped: 2 lines on 3 meshes leave the
        // third one blank.
        for (var i = 0; i < lineMeshes.Length; i++)
            lineMeshes[i].Text = i < text.lines.Length ? text.lines[i] : "";
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (App.Platform == DevicePlatform.iPhone)
            SetupPlatform(appStoreText);
        else if (App.Platform == DevicePlatform.Android)
            SetupPlatform(googlePlayText);
    }

    /// <summary>The lines for one store.</summary>
    public sealed record PlatformText(params string[] lines);
}
