namespace Vandrel.Content;

/// <summary>The object layers, which decide what each camera sees and what a press can reach.</summary>
public static class Layers
{
    public const int World = 0;

    /// <summary>GUI that stays pressable while a pop-up shuts out the rest.</summary>
    public const int Popup = 27;

    /// <summary>Buttons that stand in the world.</summary>
    public const int WorldGui = 28;
    public const int Gui = 31;
}
