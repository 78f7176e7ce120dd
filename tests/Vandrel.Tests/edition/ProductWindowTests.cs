using static Vandrel.Tests.EditionPlayer;

namespace Vandrel.Tests;

/// <summary>A window that offers a product must be chosen: taps meant for something else cannot take it.</summary>
public sealed class ProductWindowTests
{
    /// <summary>How each window comes up under a tapping player, and the button that takes its product.</summary>
    private static readonly Dictionary<string, (Func<RunningGame> Start, Action<RunningGame> Open, string Button)> Windows = new()
    {
        ["revive"] = (() => RunningGame.Skiing(), game => game.Manager.OnPlayerHitByAvalanche(Player.Instance!), "ReviveOkButton"),
        ["offer"] = (() => RunningGame.OnTitle(), OpenOffer, "mslope" + pushwindowokbutton.NameSuffix),
        ["end-of-run offer"] = (() => RunningGame.OnTitle(), game => game.Manager.buyEquip.ShowGUI = true, "OfferLeftButton"),
    };

    public static TheoryData<string, Key> Taps => new()
    {
        { "revive", Key.JoystickButton0 },
        { "revive", Key.Return },
        { "revive", Key.Mouse },
        { "offer", Key.Mouse },
        { "end-of-run offer", Key.Mouse },
    };

    /// <summary>
    /// Taps every tenth of a second from before the window opens to most of a second after leave it on the screen, however
    /// well they land; the first press after it has stood takes the product.
    /// </summary>
    [Theory]
    [MemberData(nameof(Taps))]
    public void Taps_through_the_opening_of_a_window_leave_its_product_until_a_press_after_it_has_stood(string window, Key key)
    {
        var (start, open, button) = Windows[window];
        using var game = start();
        var before = Purse;
        GUIButton? okay = null;
        Vector2 Target() => okay is null ? game.ViewSize / 2 : game.PointOf(okay);

        game.TapFor(key, seconds: 0.5, Target);
        open(game);
        okay = SceneObject.Find(button)!.Require<GUIButton>();
        game.TapFor(key, seconds: 0.9, Target);
        Assert.False(Taken(), "A tap took the product.");
        Assert.True(okay.Owner.ActiveInHierarchy);

        game.RunSeconds(0.3);
        if (key == Key.Mouse)
            game.Click(game.PointOf(okay));
        else
            game.Tap(key);
        game.RunSeconds(1);
        Assert.True(Taken(), "The press after the window had stood did not take the product.");

        bool Taken() => GainSince(before) != default || GameState.GetInt(ItemNames.SecondChance) == 1;
    }

    private static void OpenOffer(RunningGame game)
    {
        game.Manager.Showmainslopepush = true;
        game.Manager.hideandpop();
    }
}
