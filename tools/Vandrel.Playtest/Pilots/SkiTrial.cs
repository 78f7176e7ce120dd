/*
 * Plays runs in one game session and reports on each, stopping after the first that has a fault.
 * PlayRun starts a run and hands FindsFault to the pilot as the condition to stop on, then goes on
 * to the leaderboard if nothing was found. Meanwhile the player's events count flips and crashes
 * into fields that PlayRun resets at the start of each run.
 */
namespace Vandrel.Playtest;

/// <summary>How one run went.</summary>
public sealed record RunReport(
    int Seed, int Run, int Distance, int Score, double Seconds, int Coins, int Flips, int Crashes, string[] Forms, int Level,
    string[] Challenges, int Exceptions) : Report;

/// <summary>Runs played one after another on one profile, through the real screens, with an eye on everything that must never happen.</summary>
public sealed class SkiTrial
{
    /// <summary>How far under the surface the rider's centre may seem to be, between two steps on a sharp bend.</summary>
    private const float DeepestDip = 2;

    private readonly GameSession m_session;
    private readonly Pilot m_pilot;
    private readonly int m_seed;
    private readonly SortedSet<string> m_forms = [];
    /// <summary>
    /// Not emptied between runs: once it holds a fault, FindsFault answers true at once, so a trial
    /// is over after its first faulty run.
    /// </summary>
    private readonly List<string> m_faults = [];
    private int m_flipsInTheAir;
    private int m_flips;
    private int m_crashes;

    public SkiTrial(GameSession session, Skill skill, int seed)
    {
        (m_session, m_pilot, m_seed) = (session, new Pilot(session, skill, seed), seed);
        // Flips count only once landed. Two flips and a landing add 2, while two flips and a crash
        // add none.
        Player.OnPlayerBackflip += _ => m_flipsInTheAir++;
        Player.OnPlayerLand += _ => (m_flips, m_flipsInTheAir) = (m_flips + m_flipsInTheAir, 0);
        Player.OnPlayerTakeDamage += (_, _) => (m_crashes, m_flipsInTheAir) = (m_crashes + 1, 0);
    }

    /// <summary>
    /// Nothing boots until the result is enumerated, and the session is disposed when the
    /// enumeration ends or is abandoned. The faulty run is still handed out before the loop stops.
    /// </summary>
    public static IEnumerable<RunReport> Play(SessionOptions options, Skill skill, int runs)
    {
        using var session = new GameSession(options);
        var trial = new SkiTrial(session, skill, options.Seed);
        for (var run = 1; run <= runs; run++)
        {
            var report = trial.PlayRun(run);
            yield return report;
            if (report.Faults.Count > 0)
                break;
        }
    }

    /// <summary>Plays from the menus to the leaderboard.</summary>
    public RunReport PlayRun(int run)
    {
        (m_flips, m_crashes, m_flipsInTheAir) = (0, 0, 0);
        m_forms.Clear();
        // The starting values go in as negatives and the final ones are added: 120 coins before
        // and 150 after give 30. If the start itself gets stuck, both stay 0.
        var (coins, seconds) = (0, 0f);
        try
        {
            m_session.StartRun();
            (coins, seconds) = (-GameState.CoinCount, -Time.Now);
            m_pilot.PlayUntil(FindsFault);
            (coins, seconds) = (coins + GameState.CoinCount, seconds + Time.Now);
            // The pilot has returned without a fault, so a run that is still in play never came to
            // its end.
            if (m_faults.Count == 0 && m_session.State == FlowState.Playing)
                throw m_session.Stuck("the avalanche");
            if (m_faults.Count == 0)
                m_session.ReachLeaderboard();
        }
        catch (StuckException stuck)
        {
            // Being stuck still yields a report, but an exception of another type leaves PlayRun
            // without one.
            m_faults.Add(stuck.Message);
        }

        var game = m_session.Game;
        return new RunReport(
            m_seed, run, (int)game.CurrentDistance, (int)game.CurrentScore, Math.Round(seconds, 1), coins, m_flips, m_crashes, [.. m_forms],
            LevelManager.Instance!.CurrentLevel, [.. AchievementManager.Instance!.ActiveAchievements.Select(challenge => challenge.Name)],
            m_session.Exceptions.Count)
        {
            Faults = [.. m_faults, .. m_session.Exceptions],
        };
    }

    private static bool EndsInView(Terrain? terrain)
    {
        if (terrain is null)
            return false;
        var (left, right) = terrain.GetViewSpan();
        // A missing height at either edge of the view means that the terrain does not reach that
        // far.
        return !terrain.GetHeight(left, out _) || !terrain.GetHeight(right, out _);
    }

    private bool FindsFault()
    {
        if (m_faults.Count > 0 || Player.Instance is not { } rider)
            return m_faults.Count > 0;

        m_forms.Add(rider.Category);
        var position = rider.Transform.Position;
        // At most one fault is added per call, and the position is checked first because the later
        // tests build on it. A dip of 1.5 passes, while 2.5 is a fault outside a cave. The terrain
        // test casts an array index back to TerrainLayer, so the layers' values must run from 0
        // without gaps.
        if (!float.IsFinite(position.Length()))
            m_faults.Add($"The {rider.Category} is at no position.");
        else if (Flight.HeightOf(rider) < -DeepestDip && !Terrain.GetTerrainForLayer(TerrainLayer.Game)!.IsPointInCave(position))
            m_faults.Add($"The {rider.Category} is under the ground at {position}.");
        else if (Array.FindIndex(Enum.GetValues<TerrainLayer>(), layer => EndsInView(Terrain.GetTerrainForLayer(layer))) is >= 0 and var ended)
            m_faults.Add($"The {(TerrainLayer)ended} terrain ends inside the view, with the {rider.Category} at {position}.");
        return m_faults.Count > 0;
    }
}
