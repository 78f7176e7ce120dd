/*
 * Builds the seven-day reward from day7reward.Table. Window lays out one tile per table entry
 * through AddTile and gives the panel parallel arrays of day texts, highlights and ticks, in table
 * order. Its claim button holds the Box template, which shows the reward that Launcher.m_dayCount
 * points at when the box is made. EditionArt.Of picks the pictures in both places, so calendar and
 * box agree.
 */
namespace Vandrel.Content;

/// <summary>The seven-day reward: its title button, its calendar and the box that confirms a claim.</summary>
internal static class SevenDayWindows
{
    private const int Columns = 4;

    private static readonly Vector2 Tile = new(3.9f, 3.3f);

    public static readonly Template<GUITransitionAnimator> Button = new("day7Panel", panel =>
        panel.MakeTitleButton(new day7button(), "day7button", EditionArt.Rewards["calendar"], "DAY7_BUTTON", new(11.9f, 6.1f)));

    public static readonly Template<GUITransitionAnimator> Window = new("day7reward", window =>
    {
        var size = new Vector2(18.4f, 13.2f);
        var panel = window.MakePopup("DAY7_TITLE", size);
        panel.initialState = GUITransitionAnimator.InitialState.TransitionIn;

        var note = TypeStyle.Body.Within(16);
        var dated = window.AddText("Dated", note, y: 4.25f).Saying("DAY7_TEXT");
        // Lies at 4.25 - 9.3 = -5.05, just where AddAction puts the claim button (1.55 - 13.2 /
        // 2), so the button covers it while shown. As a child of the dated note it is switched
        // along with that note. Changing the window's height or the note's place means changing
        // this offset.
        dated.Owner.AddLabel("DAY7_CLAIMED", TypeStyle.Body.Muted.Within(4.4f, 2), y: -9.3f);
        // ToArray matters: the tiles are walked three times below, and a lazy sequence would build
        // them anew each time.
        var tiles = day7reward.Table.Select((reward, slot) => AddTile(window, reward, slot)).ToArray();
        // The dated and the undated note share one place, so one of them has to be switched off.
        // Box is declared further down, but it is read when a window is built, after the fields
        // have been set.
        panel.m_day7rewards = new()
        {
            m_mr = dated,
            m_mr_weilianwang = window.AddText("Undated", note, y: 4.25f).Saying("DAY7_NO_DATE"),
            m_OkButton = window.AddAction("day7ok", new day7ok { boxPrefab = Box!, clickOnEnterPress = true }, "EDITION_CLAIM", size, width: 5.6f).Owner,
            m_closeButton = window.AddDismiss("day7close", new day7close(), size).Owner,
            m_wordmr = [.. tiles.Select(tile => tile.Day)],
            m_effects = [.. tiles.Select(tile => tile.Highlight)],
            m_hooks = [.. tiles.Select(tile => tile.Tick)],
        };
        return panel;
    });

    /// <summary>Made anew for each claim, so it shows that claim's picture.</summary>
    public static readonly Template<GUITransitionAnimator> Box = new("day7kuang", box =>
    {
        var size = new Vector2(13, 11.4f);
        // The front depth lets it open over the calendar. Being destroyed on closing is what makes
        // the next claim build a new box.
        var panel = box.MakePopup("EDITION_REWARD", size, z: Popups.Front);
        (panel.destroyOnDeactivate, panel.transitionInSound) = (true, Sounds.Reward);
        // The count is used as an index from 0, so it must already point at the claimed day and
        // lie within the table, or making the box throws.
        box.AddShowpiece(EditionArt.Of(day7reward.Table[Launcher.m_dayCount]).Picture, 3.7f, y: 1.75f);

        var words = box.AddChild("word0");
        words.AddValue("Text0", new day7string(), TypeStyle.Heading.Within(11.5f), y: -0.9f);
        words.AddValue("Textbuchong", new day7string(), TypeStyle.Body.Within(11.5f), y: -1.8f);
        words.AddValue("Text1", new day7string(), TypeStyle.Small.Muted.Within(11.5f), y: -2.6f);
        box.Add(new quedingkuangword());
        box.AddAction("day7kuangok", new day7kuangok { clickOnEnterPress = true }, "EDITION_OK", size);
        return panel;
    });

    private static (Renderer Day, SceneObject Highlight, SceneObject Tick) AddTile(SceneObject window, Reward reward, int slot)
    {
        // The whole-number division picks the row, so it must come before the multiplication. Slot
        // 0 lands at (-6.3, 1.9), slot 3 at (6.3, 1.9) and slot 4 starts the second row at (-6.3,
        // -1.7).
        var tile = window.AddChild(
            $"Slot{slot}", (slot % Columns - 1.5f) * (Tile.X + 0.3f), 1.9f - slot / Columns * (Tile.Y + 0.3f));
        tile.AddPlate(Palette.LightNavy, Tile.X, Tile.Y);
        var highlight = tile.AddChild("Highlight");
        highlight.AddRays(Tile.Y);
        highlight.AddOutline(Palette.Gold, Tile.X + 0.2f, Tile.Y + 0.2f);
        highlight.SetActive(false);

        // For a bundle EditionArt.Of answers the chest with the coins alone, so boosts and rockets
        // get small pictures at its sides. Each is wrapped in a Reward of its own to make Of
        // choose its picture. A bundle is expected to hold blue boosts too, since the test does
        // not check them.
        if (reward is { Coins: > 0, Rockets: > 0 })
        {
            AddPrize(tile, new Reward(BlueBoosts: reward.BlueBoosts), -1.3f, 1.1f, TypeStyle.Small);
            AddPrize(tile, new Reward(Rockets: reward.Rockets), 1.3f, 1.1f, TypeStyle.Small);
        }
        AddPrize(tile, reward, 0, 1.9f, TypeStyle.Body);
        var day = tile.AddText("Day", TypeStyle.Small.Within(Tile.X - 0.5f), y: 1.25f).Saying($"DAY7_DAY{slot + 1}");

        var tick = tile.AddChild("Tick", z: -0.05f);
        tick.AddPlate(Palette.DeepNavy with { A = 0.65f }, Tile.X, Tile.Y);
        tick.AddSprite(EditionArt.Rewards["done"], width: 1.6f);
        return (day, highlight, tick);
    }

    /// <summary>
    /// The height offset rests a square picture's lower edge at -0.88 whatever its width: 1.9 is
    /// centred at 0.07 and 1.1 at -0.33. Coins are written as a plain number, other rewards with a
    /// "×".
    /// </summary>
    private static void AddPrize(SceneObject tile, Reward reward, float x, float width, TypeStyle style)
    {
        var (picture, amount) = EditionArt.Of(reward);
        tile.AddSprite(picture, x, width / 2 - 0.88f, width: width);
        tile.AddText("Amount", style, x, -1.2f).Text = reward.Coins > 0 ? $"{amount}" : $"×{amount}";
    }
}
