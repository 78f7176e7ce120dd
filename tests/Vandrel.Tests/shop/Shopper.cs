using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>What the shop's tests do to a running game and read from it.</summary>
public static class Shopper
{
    public static ItemManager Items => ItemManager.Instance!;

    /// <summary>The skill that the worn suit grants, as it is in force.</summary>
    public static string? SuitSkill => Items.combinationItemSets.IfAlive()?.Name;

    public static Item Named(string name) => Items.FindItem(name)!;

    public static string? Current(string setName) => Items.GetItemSet(setName)!.CurrentItem?.Name;

    public static Action Owns(params string[] names) => () => Array.ForEach(names, name => GameState.SetInt(name, 1));

    public static RunningGame OnTitle(Action? setUp = null, IFileSystem? files = null) =>
        RunningGame.OnTitle(Setups.HasReadTheHelp + setUp, files);

    public static RunningGame InShop(Action? setUp = null)
    {
        var game = OnTitle(setUp);
        game.OpenShop();
        return game;
    }

    /// <summary>Closes the game and starts it again on the same disk.</summary>
    public static RunningGame Relaunch(this RunningGame game)
    {
        var files = game.Files;
        game.Dispose();
        return OnTitle(files: files);
    }

    /// <summary>Goes to an item, presses one of the buttons under it, and waits for whatever that sets going.</summary>
    public static void Use(this RunningGame game, string button, string item)
    {
        game.Browse(item);
        game.Press(button);
        game.WaitFor(() => !game.Manager.InputBlocked, "the purchase to end");
        game.RunFrames(2);
    }

    /// <summary>The names of the buttons that the focused item offers.</summary>
    public static string[] Actions(this RunningGame game) =>
        [.. game.Shop.buttons.GetAllInChildren<GUIButton>().Select(button => button.Name)];

    public static bool IsReplaced(ITemplate template) => Pool.GetTable(template)!.Prefab != template;
}
