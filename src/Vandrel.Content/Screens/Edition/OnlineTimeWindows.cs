/*
 * Builds the two objects of the online-time reward and passes their changing parts to the panel's
 * own fields. Widget gives its panel the four digits and the waiting and due states; Box gives its
 * panel the gift pictures and one block of words per outcome. The order inside those arrays
 * carries meaning, and the objects are all left active here, so whoever reads the fields must
 * choose what shows.
 */
namespace Vandrel.Content;

/// <summary>The online-time reward: its countdown on the title, and the box that pays a stage.</summary>
internal static class OnlineTimeWindows
{
    /// <summary>
    /// Must match the height of the caption pill in MakeTitleButton. That pill is drawn even though
    /// the caption passed below is null, and the words here are laid over it.
    /// </summary>
    private const float CaptionY = -0.88f;

    public static readonly Template<GUITransitionAnimator> Widget = new("zaixianjl", widget =>
    {
        var panel = widget.MakeTitleButton(
            new zaixianjlbutton(), nameof(zaixianjlbutton), EditionArt.Rewards["stopwatch"], null, new(11.9f, 3.4f));

        // The digits cover the word that shows once the last stage has been paid and they are gone.
        var waiting = widget.AddChild("Waiting", y: CaptionY);
        waiting.AddLabel("ONLINE_DONE", TypeStyle.Small.Muted.Within(2));
        var clock = waiting.AddChild("Clock", z: -0.05f);
        clock.AddPill(Palette.DeepNavy, 2.3f, 0.68f);
        clock.AddText("Colon", TypeStyle.Small).Text = ":";

        var due = widget.AddChild("Due", z: -0.05f);
        due.AddFace("Gold", new ButtonLook(Color: ButtonColor.Gold, Width: 1.9f, Height: 1.9f));
        due.AddSprite(EditionArt.Rewards["gift"], y: 0.25f, width: 1.6f)
            .Owner.Add(new HoverRotate { rotateMagnitude = 8, hoverMagnitude = 0.05f });
        due.AddPill(Palette.Red, 2.3f, 0.68f, y: CaptionY);
        due.AddLabel("EDITION_CLAIM", TypeStyle.Small.Within(2), y: CaptionY);

        // Digits run from left to right, two on either side of the colon. In m_word the waiting
        // state comes first and the due state second.
        panel.m_zaixianjls = new()
        {
            m_numberMesh = [.. ((float[])[-0.56f, -0.26f, 0.26f, 0.56f]).Select(x => clock.AddText("Digit", TypeStyle.Small, x))],
            m_word = [waiting, due],
        };
        return panel;
    });

    public static readonly Template<GUITransitionAnimator> Box = new("zxjlkuang", box =>
    {
        var size = new Vector2(13, 10.6f);
        var panel = box.MakePopup("ONLINE_TITLE", size);
        panel.transitionInSound = Sounds.Reward;
        // Both gifts share one place, closed first and open second. The words follow the order of
        // zaixianjl.Prizes, so a stage is also its index, and the "all paid" block comes after the
        // last prize.
        panel.m_zxjlkuangs = new()
        {
            m_sp = [box.AddShowpiece(EditionArt.Rewards["gift"], 3.7f, y: 1.3f),
                box.AddShowpiece(EditionArt.Rewards["gift_open"], 3.7f, y: 1.3f)],
            m_word = [.. zaixianjl.Prizes.Select((prize, stage) => AddPrize(box, prize, stage)),
                AddWords(box, "ONLINE_ALL_PAID", 0)],
        };
        // The box has this one button, so both the back key and the enter key press it.
        box.AddAction("zxjlkuangbutton", new zxjlkuangbutton { clickOnBackPress = true, clickOnEnterPress = true }, "EDITION_OK", size);
        return panel;
    });

    /// <summary>
    /// Stages count from 0, so the first key is ONLINE_PRIZE0. The picture follows the prize, but
    /// the amount is in the text, which has to be kept in step.
    /// </summary>
    private static SceneObject AddPrize(SceneObject box, Reward prize, int stage)
    {
        var words = AddWords(box, $"ONLINE_PRIZE{stage}", 0.7f);
        words.AddSprite(EditionArt.Of(prize).Picture, -4.5f, width: 1.4f);
        return words;
    }

    /// <summary>
    /// Moving the words right by x narrows them by twice as much, so their right limit stays at
    /// 5.1. With x 0.7 they start at -3.7 and clear the prize's picture, which ends at -3.8.
    /// </summary>
    private static SceneObject AddWords(SceneObject box, string key, float x)
    {
        var words = box.AddChild(key, y: -1.7f);
        words.AddPlate(Palette.DeepNavy, 11, 1.6f);
        words.AddLabel(key, TypeStyle.Body.Within(10.2f - 2 * x), x);
        return words;
    }
}
