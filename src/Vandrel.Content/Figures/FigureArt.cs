/*
 * Holds one shared Sheet for each set of drawings. Rigs look pieces up in a sheet by name, as in
 * Gear["jetpack"], while FigureMaterials takes a sheet's whole material, so a piece's name only
 * has meaning together with its sheet.
 */
namespace Vandrel.Content;

/// <summary>The sheets that figures are cut from.</summary>
public static class FigureArt
{
    public static readonly Sheet Rider = new("rider");
    public static readonly Sheet Scarf = new("scarf");
    public static readonly Sheet Skis = new("skis");
    public static readonly Sheet Snowmobile = new("snowmobile");
    public static readonly Sheet Gear = new("gear");
    public static readonly Sheet Penguin = new("npc_penguin");
    public static readonly Sheet Yeti = new("npc_yeti");
    public static readonly Sheet Eagle = new("npc_eagle");
    public static readonly Sheet Bat = new("npc_bat");
    public static readonly Sheet Wolf = new("npc_wolf");
    public static readonly Sheet Reindeer = new("npc_reindeer");
    public static readonly Sheet Panda = new("npc_panda");
}
