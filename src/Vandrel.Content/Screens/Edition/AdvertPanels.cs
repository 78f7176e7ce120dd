namespace Vandrel.Content;

/// <summary>The shop's watch-ad button, and the note of what it has paid.</summary>
internal static class AdvertPanels
{
    public static readonly Template<GUITransitionAnimator> Reward = new("LookAdReward", note =>
    {
        var panel = note.MakePanel(0, 5.6f, Popups.Front, Edge.Top);
        panel.transitionInSound = Sounds.Reward;
        note.AddCard(8.4f, 2.6f);
        note.AddSprite(EditionArt.Rewards["coins"], -2.9f, 0.15f, width: 2);
        note.AddLabel("SHOWAD_REWARD", TypeStyle.Small.Muted.Left.Within(5.4f), -1.6f, 0.7f);
        note.AddText("Plus", TypeStyle.Title.Gold.Left, -1.6f, -0.3f).Text = "+";
        note.MakePressable(
            new GUIShowAdReward { text = note.AddText("Amount", TypeStyle.Title.Gold.Left, -1, -0.3f) }, 8.4f, 2.6f);
        return panel;
    });

    public static GUITransitionAnimator AddWatchButton(SceneObject gui)
    {
        var panel = gui.AddPanel("LookAdPanel", 11.15f, -5.1f, Depth.Menu, Edge.Bottom, reach: 2.5f);
        var body = panel.Owner.AddChild("LookAdButton");
        var face = body.AddFace("Face", new ButtonLook(Color: ButtonColor.Teal, Width: 3.6f, Height: 3.8f));
        face.AddSprite(EditionArt.Rewards["television"], y: 0.9f, width: 1.6f);

        var ready = face.AddChild("Ready", -0.2f, -0.35f);
        ready.AddSprite(Icons.Coin, -0.35f, width: 0.75f);
        body.MakePressable(new GUILookAdButton
        {
            nameobj = ready,
            textReward = ready.AddText("Reward", TypeStyle.Body.Left, 0.15f),
            text = face.AddText("Wait", TypeStyle.Body, y: -0.35f).Hidden(),
            textStr = face.AddText("Message", TypeStyle.Small.Within(3.1f), y: -1.1f).Saying("SHOWAD_LOOK_TEXT1"),
        }, 3.6f, 3.8f, face);
        return panel;
    }
}
