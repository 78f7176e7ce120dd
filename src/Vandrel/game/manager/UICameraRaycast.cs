/*
 * Each frame swaps old-font texts over to the new font, then, if the mouse went down, casts a ray
 * from this object's own camera and clicks the button on whatever it hits, provided that object's
 * layer suits rayType.
 */
namespace Vandrel;

/// <summary>A testing aid on a camera: clicks the button under the mouse, and swaps the old font for the new.</summary>
public sealed class UICameraRaycast : Component
{
    private const string OldFont = "FZKATJW";
    private const string NewFont = "FZKTJT";
    private const int GuiLayer = 31;
    private const int FirstWorldGuiLayer = 28;

    public RayType rayType;

    public enum RayType { GUI, WorldUI }

    protected override void OnUpdate()
    {
        ReplaceOldFont();
        if (Input.WentDown(Key.Mouse))
            ClickUnderMouse();
    }

    private static void ReplaceOldFont()
    {
        foreach (var text in SceneObject.FindAll<TextMesh>())
        {
            if (text.Font?.Name != OldFont)
                continue;
            // The tint is taken from the old material before the new font's material replaces it;
            // a text without a material turns white.
            text.Tint = text.SharedMaterial?.Color ?? Color.White;
            text.Font = Resources.LoadFont(NewFont);
            text.SharedMaterial = text.Font.Material;
        }
    }

    private void ClickUnderMouse()
    {
        Log.Info("DrawRay");
        if (Volume.Cast(Require<Camera>().ScreenToRay(Input.MousePosition))?.Owner is not { } hit)
            return;
        Log.Info($"Hit:{hit.Name}:Layer:{hit.Layer}");
        // GUI accepts layer 31 alone, WorldUI accepts 28 to 30.
        if (rayType == RayType.GUI ? hit.Layer == GuiLayer : hit.Layer is >= FirstWorldGuiLayer and < GuiLayer)
            hit.Get<GUIButton>()?.Click(Vector3.Zero);
    }
}
