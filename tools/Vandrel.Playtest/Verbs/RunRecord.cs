/*
 * Sums up one run by listening to the player's events while the driver plays it. Play needs the
 * driver's pilot to be set beforehand, and returns once the game reports the run finished.
 */
namespace Vandrel.Playtest;

/// <summary>What happened in one run. A flip counts once it has been landed.</summary>
public sealed record RunRecord(
    int Distance, int Score, double Seconds, int Coins, int Flips, int Crashes, SortedSet<string> Forms)
{
    /// <summary>Starts a run, and watches the driver's pilot play it until the catch.</summary>
    public static RunRecord Play(Driver driver)
    {
        driver.StartRun();
        // Taken after StartRun, so time and coins from before the run are left out of the
        // differences below.
        var (start, coins, forms) = (Time.Now, GameState.CoinCount, new SortedSet<string>(StringComparer.Ordinal));
        var (turned, landed, crashes) = (0, 0, 0);

        Player.OnPlayerBackflip += OnFlip;
        Player.OnPlayerLand += OnLand;
        Player.OnPlayerTakeDamage += OnCrash;
        driver.WaitFor(IsCaught, "the avalanche to catch the rider", Driver.LongestRun);
        // The events are static and would go on calling these handlers in later runs.
        Player.OnPlayerBackflip -= OnFlip;
        Player.OnPlayerLand -= OnLand;
        Player.OnPlayerTakeDamage -= OnCrash;

        var (distance, score) = ((int)driver.Game.CurrentDistance, (int)driver.Game.CurrentScore);
        var seconds = Math.Round(Time.Now - start, 1);
        return new RunRecord(distance, score, seconds, GameState.CoinCount - coins, landed, crashes, forms);

        void OnFlip(Player rider) => turned++;
        // Flips wait in turned until the rider lands. Two flips and a landing count 2; a third
        // that ends in a crash is dropped and adds one crash.
        void OnLand(Player rider) => (landed, turned) = (landed + turned, 0);
        void OnCrash(Player before, Player after) => (crashes, turned) = (crashes + 1, 0);

        bool IsCaught()
        {
            // WaitFor's repeated asking doubles as the sampling of forms, and the set keeps each
            // name once.
            if (Player.Instance is { } rider)
                forms.Add(rider.Name);
            return driver.Game.Finished;
        }
    }
}
