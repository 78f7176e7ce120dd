/*
 * Holds the templates for what a player earns: stars, level badges, reward cards and the panel
 * that presents a new level. The challenges window takes the star and the level-up panel from
 * here, and the level-up panel in turn is given the reward window as a prefab. Both of those
 * panels are made for one showing: they slide in when made and destroy themselves after sliding
 * out, so nothing should hold on to them. Badges and combo cards are built by methods, because
 * each depends on a number.
 */
namespace Vandrel.Content;

/// <summary>Badges, stars, reward cards and the level-up panel.</summary>
public static class LevelScreens
{
    public static readonly Sheet Art = new("badges");

    private const float Width = 15;
    private const float CardY = 4.05f;

    public static readonly Template StarBurst = new("StarBurst", burst =>
    {
        burst.Layer = Layers.Gui;
        burst.AddGlints(Fx.Star, count: 12, size: 0.6f, speed: 10, 0xfff2a8, 0xffc933);
        burst.AddSound(Sounds.Star, range: float.PositiveInfinity);
        // The burst removes itself after 1.5 seconds, so whatever spawns it has nothing to clean
        // up.
        burst.Add(new TimedDestroy { duration = 1.5f });
    });

    public static readonly Template<GUIStar> Star = new("Star", star =>
    {
        star.Layer = Layers.Gui;
        // The two pictures have the same place and width, so that lighting a star changes its look
        // without a jump.
        return star.Add(new GUIStar
        {
            inactiveSprite = star.AddSprite(Icons.StarEmpty, width: 1.35f).Owner,
            activeSprite = star.AddSprite(Icons.Star, width: 1.35f).Owner,
            activateEffectPrefab = StarBurst,
        });
    });

    public static readonly Template<GUIReward> CoinReward =
        Reward("CoinReward", card => card.AddSprite(Art["purse"], width: 1.9f));

    private static readonly Template<GUIRewardWindow> RewardWindow = new("RewardWindow", window =>
    {
        // The reach is half the card's width and one unit more, 8.5, so that the card is wholly
        // past the edge when it is out.
        var panel = window.MakePanel(0, -0.25f, Depth.Window, Edge.Right, reach: Width / 2 + 1).LivesOnce();
        var content = window.AddChild("Content");
        content.AddCard(Width, 2.35f);
        var balance = content.AddChild("Balance", 3.9f, 0.08f);
        balance.AddSprite(Icons.Coin, width: 1.1f);
        // Each further reward moves by 2.55, the card's height of 2.35 and a gap of 0.2. On the
        // card, the description runs from -4.5 to 3.1 at most, just short of the coin, whose left
        // edge is at 3.35. A longer description would cover the balance.
        return window.Add(new GUIRewardWindow
        {
            transitionAnimator = panel,
            content = content.Transform,
            offsetPerReward = new Vector3(0, -2.55f, 0),
            rewardNode = content.AddChild("Reward", -5.9f, 0.08f, -0.1f).Transform,
            descriptionText = content.AddValue("Description", TypeStyle.Heading.Left.Within(7.6f), -4.5f, 0.08f),
            coinCountNode = balance,
            coinCountText = balance.AddValue("Coins", TypeStyle.Heading.Gold.Left.Within(2.5f), 0.7f),
        });
    });

    public static readonly Template<GUILevelUp> LevelUp = new("LevelUp", obj =>
    {
        var panel = obj.MakeWindow(null, Width, 5.8f, CardY).LivesOnce();
        // Replaces the position that MakeWindow chose. The continue button hangs far below the
        // card, so the panel rises by a whole view height and one unit more to take the button out
        // with it.
        panel.offScreenPos = Panels.Viewport(0, CardY + Panels.ViewHeight + 1, Depth.Window);
        var look = TitleScreen.MainButton(Icons.Right, "GUI_CONTINUE");
        var button = new GUILevelUpButton { transitionAnimator = panel, clickOnEnterPress = true };
        // The button is a child of a panel at CardY, so CardY is taken off: -5.8 - 4.05 = -9.85.
        obj.AddButton("LevelUpButton", button, look, 0, TitleScreen.ButtonRowY - CardY);
        obj.AddSprite(ResultScreens.Art["sash"], 2.5f, 0.6f, width: 9);
        return obj.Add(new GUILevelUp
        {
            transitionAnimator = panel,
            titleText = obj.AddValue("Title", TypeStyle.Title.Within(6.8f), 2.5f, 0.8f),
            levelNameText = obj.AddValue("LevelName", TypeStyle.Title.Gold.Within(8.4f), 2.5f, -1.3f),
            badgeNode = AddBadgeStand(obj, -4.4f).Transform,
            badgeSound = Sounds.Stunt,
            rewardWindowPrefab = RewardWindow,
        });
    });

    /// <summary>A level's badge, with its number on the ribbon.</summary>
    public static Template Badge(int level, float width) => new($"Badge{level}", badge =>
    {
        // The level picks the picture, so the sheet needs one for each level asked for. The
        // number's size and drop are shares of the width and stay on the ribbon at any scale: a
        // badge 4 wide has a number of size 0.68, 1.38 below the middle.
        badge.Layer = Layers.Gui;
        badge.AddSprite(Art[$"level{level}"], z: -0.02f, width: width);
        badge.AddText("Number", TypeStyle.Body with { Size = width * 0.17f }, 0, width * -0.345f, -0.02f).Text = $"{level}";
    });

    public static Template ComboLimit(int combo) => new($"ComboLimit{combo}", limit =>
    {
        limit.Layer = Layers.Gui;
        limit.AddSprite(Art["thermometer"], -1.6f, z: -0.02f, width: 1.6f);
        limit.AddLabel("GUI_COMBO_LIMIT", TypeStyle.Small.Muted.Left.Within(3), -0.6f, 0.5f);
        // Uses the key of the gauge's own label, so that the limit reads the same here as during a
        // run.
        limit.AddText("Limit", TypeStyle.Title.Gold.Left, -0.6f, -0.35f).Text = LocaleManager.Format(GUIComboThermometer.LabelKey, combo);
    });

    public static Template<GUIReward> ComboReward(int combo) => Reward($"ComboReward{combo}", card =>
    {
        card.AddSprite(Art["thermometer"], width: 1.9f);
        card.AddText("Limit", TypeStyle.Huge.Gold.Within(2.4f), 2.3f).Text = LocaleManager.Format(GUIComboThermometer.LabelKey, combo);
    });

    /// <summary>A card for the level-up panel. Its picture should be about two units square.</summary>
    public static Template<GUIReward> Reward(string name, Action<SceneObject> draw) => new(name, card =>
    {
        card.Layer = Layers.Gui;
        draw(card);
        return card.Add(new GUIReward { sound = Sounds.Reward });
    });

    /// <summary>The place of a new badge, which lights up and throws confetti when it is switched on.</summary>
    private static SceneObject AddBadgeStand(SceneObject window, float x)
    {
        var stand = window.AddChild("Badge", x, 0, -0.1f);
        stand.AddRays(width: 6.6f);
        foreach (var color in (int[])[0xffc933, 0xe5402f, 0x19b8a6])
        {
            // One emitter for each colour, with 14 ribbons each, so 42 fly in all.
            stand.AddParticles(
                Fx.Ribbon,
                new()
                {
                    Burst = 14,
                    Life = (1.2f, 2),
                    Size = (0.35f, 0.6f),
                    WorldVelocity = new(5, 4, 0),
                    RandomVelocity = new(20, 10, 0),
                    Spin = (-300, 300),
                },
                new() { Colors = Fx.Fading(color, color), Force = new(0, -7, 0), Drag = 2 }).At(0, 0, -0.5f);
        }
        // Switched off last, with everything in place, so that the rays and the confetti wait for
        // the panel to switch the stand on.
        stand.SetActive(false);
        return stand;
    }

    /// <summary>The panel slides in as soon as it is made, and is destroyed once it has slid out.</summary>
    private static GUITransitionAnimator LivesOnce(this GUITransitionAnimator panel)
    {
        (panel.initialState, panel.destroyOnDeactivate) = (GUITransitionAnimator.InitialState.TransitionIn, true);
        return panel;
    }
}
