namespace Vandrel.Content;

/// <summary>
/// The buttons of the about window that reach the developers: the problem report, and the gift that may answer it.
/// </summary>
public static class SupportButtons
{
    /// <param name="window">The about window.</param>
    /// <param name="y">The height of its row of buttons.</param>
    /// <param name="covered">What a waiting gift takes the place of.</param>
    public static void AddTo(SceneObject window, float y, SceneObject covered)
    {
        if (GUIEmailDeveloperButton.SupportAddress != "")
            window.AddButton(
                "ReportButton", new GUIEmailDeveloperButton(), new ButtonLook(Icons.Mail, Color: ButtonColor.Gold), -5.3f, y);

        var gift = window.AddChild("GiftButton", 5.3f, y);
        gift.Add(new GUIDownloadDeveloperGift
        {
            radius = 1.2f,
            sprite = gift.AddSprite(LevelScreens.Art["present"], width: 1.9f).Hidden().Owner,
            text = gift.AddText("Offer", TypeStyle.Small.Gold.Within(4.4f), y: 1.3f).Saying("GUI_GIFT_WAITING").Hidden(),
            infoText = gift.AddText("Result", TypeStyle.Small.Within(4.4f), y: 1.3f).Hidden(),
            successSprite = gift.AddSprite(Icons.Check, -1.4f, width: 1.3f).Tinted(Palette.Teal).Hidden().Owner,
            coinSprite = gift.AddSprite(Icons.Coin, -0.1f, 0.4f, width: 0.7f).Hidden().Owner,
            coinCount = gift.AddText("Coins", TypeStyle.Body.Left.Within(1.9f), 0.4f, 0.4f).Hidden(),
            challengeSprite = gift.AddSprite(Icons.Star, -0.1f, -0.5f, width: 0.7f).Hidden().Owner,
            challengeCount = gift.AddText("Challenges", TypeStyle.Body.Left, 0.4f, -0.5f).Hidden(),
            successSound = Sounds.Reward,
            errorSound = Sounds.Error,
            successEffect = LevelScreens.StarBurst,
            disableObjects = [covered],
        });
    }
}
