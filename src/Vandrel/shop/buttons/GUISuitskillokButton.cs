namespace Vandrel;

/// <summary>Closes the window that tells a suit's skill.</summary>
public sealed class GUISuitskillokButton : GUIButton
{
    public override void Click(Vector3 position)
    {
        GUIShop.Instance!.suitSkillHide();
        GUIShop.Instance.Unlockshop();
        Log.Info("Button name :" + Name);
    }
}
