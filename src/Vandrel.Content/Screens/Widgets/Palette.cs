namespace Vandrel.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static Color Navy => Color.Hex(0x323a66);

    /// <summary>Rows and tiles that stand out from a card.</summary>
    public static Color LightNavy => Color.Hex(0x46508c);

    /// <summary>Wells sunk into a card.</summary>
    public static Color DeepNavy => Color.Hex(0x1f2447);

    public static Color Gold => Color.Hex(0xffd34d);

    public static Color Teal => Color.Hex(0x19b8a6);

    public static Color Red => Color.Hex(0xe5402f);

    /// <summary>Secondary text on a card.</summary>
    public static Color Mist => Color.Hex(0xb9cdf0);

    /// <summary>Text and icons on gold.</summary>
    public static Color Bronze => Color.Hex(0x6b3d00);

    /// <summary>The shadow of a text on gold.</summary>
    public static Color PaleGold => Color.Hex(0xffe9a0);

    public static Color Shadow => Color.Hex(0x161a38, 0.7f);
}
