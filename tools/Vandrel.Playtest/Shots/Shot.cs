namespace Vandrel.Playtest;

/// <summary>A picture worth looking at, and how to get there from the splash.</summary>
/// <param name="Name">Begins with "screen-", "slope-" or "form-".</param>
public sealed record Shot(string Name, Action<Driver> Reach, int Seed = 1)
{
    public static IEnumerable<Shot> All =>
        [.. GameShots.All, .. SlopeShots.All, .. CaptionShots.All, .. FormShots.All, .. ProgressionShots.All, .. ShopShots.All, .. EditionShots.All];

    /// <summary>Grants what the picture needs. Unless this says otherwise, the player is new but has read the help.</summary>
    public Action? SetUp { get; init; } = Setups.HasReadTheHelp;

    /// <summary>A screen, a second after the last press, when its panels have slid in and its buttons are ready.</summary>
    public static Shot Screen(string name, Action<Driver> reach) =>
        new($"screen-{name}", reach + (driver => driver.RunSeconds(1)) + (driver => driver.WaitForReadyButtons()));

    /// <summary>A screen that is opened from the title.</summary>
    public static Shot OnTitle(string name, Action<Driver> open) => Screen(name, (driver => driver.ReachTitle()) + open);

    /// <summary>The same shot, of a player who also has something else.</summary>
    public Shot Given(Action setUp) => this with { SetUp = SetUp + setUp };

    public void Stage(Driver driver)
    {
        driver.SetUp = SetUp;
        Reach(driver);
    }
}
