namespace Vandrel.Playtest;

/// <summary>Lets the monkey loose. Its seed also picks its profile: new, rich, owed a level-up, or all done.</summary>
internal static class MonkeyVerb
{
    public static bool Play(Setting setting, int seed, double minutes) => setting.Play($"seed {seed}", seed, driver =>
    {
        driver.SetUp = (seed % 4) switch
        {
            0 => Setups.IsRich + Setups.HasEarned(int.MaxValue),
            1 => null,
            2 => Setups.IsRich,
            _ => Setups.HasEarned(11, awaitingStars: 3),
        };
        var monkey = new Monkey(driver, seed);
        var stuck = true;
        try
        {
            monkey.Play(minutes);
            stuck = false;
        }
        finally
        {
            var (buttons, exceptions) = (monkey.Buttons.Count, driver.Exceptions.Count);
            Output.Write(new { seed, monkey.States, buttons, exceptions, stuck });
        }
    });
}
