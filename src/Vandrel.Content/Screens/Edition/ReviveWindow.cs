namespace Vandrel.Content;

/// <summary>The window that offers the jetpack when the avalanche has caught the rider.</summary>
internal static class ReviveWindow
{
    public static readonly Template<GUITransitionAnimator> Window = new("Revive", window =>
    {
        var size = new Vector2(12, 12);
        var panel = window.MakePopup("REVIVE_TITLE", size);
        panel.transitionInSound = Sounds.Caught;
        window.AddSprite(ResultScreens.Art["getaway"], y: 1.1f);
        window.AddLabel("REVIVE_TEXT", TypeStyle.Body.Within(10.5f, lines: 2), y: -2.45f);

        var okay = window.AddAction(
            "ReviveOkButton", new ReviveOkbutton { clickOnEnterPress = true }, "REVIVE_OK", size, x: 1.6f, width: 6.4f);
        okay.SoundOnClick(Sounds.Revive);
        okay.GetsReadyFirst();
        var close = window.AddAction("ReviveCloseButton", new ReviveCloseButton { clickOnBackPress = true }, "REVIVE_NO", size,
            -3.4f, ButtonColor.Navy, 3);

        // The clock goes with its number when the close button takes their place; it sits just behind the digits.
        var place = close.Transform.LocalPosition;
        var number = window.AddText("Number", TypeStyle.Heading, place.X, place.Y - 0.1f);
        number.Owner.AddSprite(ResultScreens.Art["countdown"], z: 0.02f, width: 1.55f);
        panel.m_revives = new() { reviveOkButton = okay, reviveCloseButton = close, m_numberMesh = number };
        return panel;
    });
}
