/*
 * Gives named access to the regions of one shared sprite sheet, "widgets". Each property looks its
 * region up again on every read, and Cards.AddSlab takes its shapes and its material from the same
 * sheet.
 */
namespace Vandrel.Content;

/// <summary>The pictures that every screen shares. All but the stars, the coin and the slash are white, to be tinted.</summary>
public static class Icons
{
    /// <summary>
    /// Beyond the regions named below, the sheet must hold "card", "plate", "pill" and "outline",
    /// which Cards asks for by string. AddSlab puts this one material on each slab and colours it
    /// through the renderer's Tint, not the material.
    /// </summary>
    internal static readonly Sheet Art = new("widgets");

    public static Picture Play => Art["play"];
    public static Picture Pause => Art["pause"];
    public static Picture Home => Art["home"];
    public static Picture Left => Art["left"];
    public static Picture Right => Art["right"];
    public static Picture Close => Art["close"];
    public static Picture Check => Art["check"];
    public static Picture Plus => Art["plus"];
    public static Picture Menu => Art["menu"];
    public static Picture Restart => Art["restart"];
    public static Picture Gear => Art["gear"];
    public static Picture Cart => Art["cart"];
    public static Picture StarWhite => Art["star_white"];
    public static Picture Sound => Art["sound"];
    public static Picture Music => Art["music"];
    public static Picture Slash => Art["slash"];
    public static Picture Info => Art["info"];
    public static Picture Help => Art["help"];
    public static Picture Lock => Art["lock"];
    public static Picture Mail => Art["mail"];
    public static Picture Flag => Art["flag"];
    public static Picture Pencil => Art["pencil"];
    public static Picture Heart => Art["heart"];
    public static Picture Globe => Art["globe"];
    public static Picture Star => Art["star"];
    public static Picture StarEmpty => Art["star_empty"];
    public static Picture Coin => Art["coin"];
    public static Picture Sparkle => Art["sparkle"];
    public static Picture Glow => Art["glow"];
    public static Picture Rays => Art["rays"];
    /// <summary>
    /// Cards.AddWindow draws this twice, 4.6 units wide on the left and 3 on the right.
    /// </summary>
    public static Picture Snowcap => Art["snowcap"];
}
