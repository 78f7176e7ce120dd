/*
 * Builds two separate pieces: Reward is a template, made into an object when it is wanted, while
 * AddWatchButton adds its panel straight to the given GUI and returns it for the caller to list or
 * wire.
 */
namespace Vandrel.Content;

/// <summary>The shop's watch-ad button, and the note of what it has paid.</summary>
internal static class AdvertPanels
{
    public static readonly Template<GUITransitionAnimator> Reward = new("LookAdReward", note =>
    {
        var panel = note.MakePanel(8.8f, -1.7f, Popups.Front, Edge.Right, reach: 4.5f);
        panel.transitionInSound = Sounds.Reward;
        note.AddCard(8.4f, 2.6f);
        note.AddSprite(EditionArt.Rewards["coins"], -2.9f, 0.15f, width: 2);
        note.AddLabel("SHOWAD_REWARD", TypeStyle.Small.Muted.Left.Within(5.4f), -1.6f, 0.7f);
        note.AddText("Plus", TypeStyle.Title.Gold.Left, -1.6f, -0.3f).Text = "+";
        // The plus sign is a fixed text of its own, so the component is handed only the amount
        // beside it. The pressable area equals the card, 8.4 by 2.6.
        note.MakePressable(
            new GUIShowAdReward { text = note.AddText("Amount", TypeStyle.Title.Gold.Left, -1, -0.3f) }, 8.4f, 2.6f);
        return panel;
    });

    public static GUITransitionAnimator AddWatchButton(SceneObject gui)
    {
        var panel = gui.AddPanel("LookAdPanel", 11.1f, -5.2f, Depth.Menu, Edge.Right, reach: 2.5f);
        var body = panel.Owner.AddChild("LookAdButton");
        var face = body.AddFace("Face", new ButtonLook(Color: ButtonColor.Teal, Width: 3.6f, Height: 3.6f));
        face.AddSprite(EditionArt.Rewards["television"], y: 0.85f, width: 1.6f);

        // The coin and the amount share one parent, so they can be switched together through
        // nameobj. The waiting text lies at the same height, -0.4, and starts hidden so that the
        // two do not overlap.
        var ready = face.AddChild("Ready", y: -0.4f);
        ready.AddSprite(Icons.Coin, -0.6f, width: 0.8f);
        var button = new GUILookAdButton
        {
            nameobj = ready,
            textReward = ready.AddText("Reward", TypeStyle.Body.Left, -0.1f),
            text = face.AddText("Wait", TypeStyle.Body, y: -0.4f).Hidden(),
            textStr = face.AddText("Message", TypeStyle.Small.Within(3.1f), y: -1.1f).Saying("SHOWAD_LOOK_TEXT1"),
        };
        body.MakePressable(button, 3.6f, 3.6f, face);
        return panel;
    }
}
