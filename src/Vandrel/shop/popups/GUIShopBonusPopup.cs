/*
 * Adds both bonus counts to the boosters' stock on waking, after the base pop-up's own setup, and
 * then fills in the texts. Another instance grants the gift again.
 */
namespace Vandrel;

/// <summary>A gift of boosters, granted as soon as the pop-up exists.</summary>
public sealed class GUIShopBonusPopup : GUIShopPopup
{
    public required Item_Booster superBlueBoosts, pocketRockets;
    public int bonusSuperBlueBoostCount = 5;
    public int bonusPocketRocketCount = 5;
    public required GUIDropShadowText santaText;
    public required TextMesh pocketText, boostText;
    public string titleText = "";

    protected override void OnWake()
    {
        // The base call arranges the okay button, which closes the pop-up but has no part in the
        // gift.
        base.OnWake();
        superBlueBoosts.booster.CurrentCount += bonusSuperBlueBoostCount;
        pocketRockets.booster.CurrentCount += bonusPocketRocketCount;
        santaText.Text = LocaleManager.Text(titleText);
        pocketText.Text = LocaleManager.Text("GUI_SANTA_Gift_ROCKET");
        boostText.Text = LocaleManager.Text("GUI_SANTA_Gift_BLUE_BOOST");
    }
}
