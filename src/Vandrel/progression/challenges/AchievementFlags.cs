namespace Vandrel;

/// <summary>
/// The features of the world that a challenge may need. Spawn recipes, curve families and items say which they bring.
/// </summary>
[Flags]
public enum AchievementFlags
{
    None = 0,
    Wolf = 1,
    Freeze = 2,
    Rocket = 4,
    Bat = 8,
    Penguin = 16,
    Yeti = 32,
    Eagle = 64,
    Cabin = 128,
    Rock = 256,
    IcePond = 512,
    Launchpad = 1024,
    Kite = 2048,

    Wolf_Freeze = Wolf | Freeze,
    Wolf_Freeze_Bat = Wolf | Freeze | Bat,
    Yeti_Wolf = Yeti | Wolf,
    Yeti_Freeze = Yeti | Freeze,
    Wolf_Yeti_Penguin_Freeze = Wolf | Yeti | Penguin | Freeze,
    Penguin_Yeti_Eagle = Penguin | Yeti | Eagle,
    Eagle_Cabin = Eagle | Cabin,
    Eagle_Rocket_Launchpad = Eagle | Rocket | Launchpad,
    Wolf_IcePond = Wolf | IcePond,
    Penguin_IcePond = Penguin | IcePond,
    IcePond_Freeze = IcePond | Freeze,
    Rocket_Launchpad = Rocket | Launchpad,
}
