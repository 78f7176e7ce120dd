/*
 * Turns the events of a run into increments of the profile's statistics. OnStart subscribes once
 * to the game, the rider's forms and the stunts; single feats go straight to Count, while
 * distances go through the travel meter and jumps through the jump meter, which is stepped from
 * OnStep. A session opens when the game enters Spawning and closes at Restarting, and the meters
 * and the transfer row start afresh with each one.
 */
namespace Vandrel;

/// <summary>Listens to each run and writes its statistics into the profile.</summary>
public sealed class StatManager : Component
{
    public StatDescriptor[] statDescriptors = [];

    private readonly TravelMeter m_travel = new();
    private readonly JumpMeter m_jumps = new();

    /// <summary>Transfers in a row between mounts of one kind.</summary>
    private int m_transferCount;

    public static StatManager? Instance { get => field.IfAlive(); private set; }

    protected override void OnWake() => Instance = this;

    /// <summary>The recorder lives as long as the game does, and never stops listening.</summary>
    protected override void OnStart()
    {
        FollowTheRun(DevUvurUvivivi.Instance!);
        FollowTheForms();
        CountTheFeats();
    }

    protected override void OnStep() => m_jumps.Step(Player.Instance);

    private void FollowTheRun(DevUvurUvivivi game)
    {
        game.OnPlayerSpawn += OnSpawn;
        // Crediting moves the start of the stretch forward, so Finish later adds only metres
        // beyond this point.
        game.OnDieByAvalanche += _ => m_travel.CreditUpTo(game.CurrentDistance);
        game.OnStateChanged += state =>
        {
            if (state == DevUvurUvivivi.State.Spawning)
                StartSession(game.StartPos);
            else if (state == DevUvurUvivivi.State.Restarting)
                EndSession();
        };
    }

    private void FollowTheForms()
    {
        Player.OnPlayerMount += OnMount;
        Player.OnPlayerDismount += (_, _) => m_transferCount = 0;
        Player.OnPlayerTakeDamage += OnTakeDamage;
        PlayerSkierBellyslide.OnPlayerGetUp += (_, player) => m_travel.TrackPlayerDistance(player);
        PlayerPiledrive.OnPlayerGetUp += (_, player) => m_travel.TrackPlayerDistance(player);
        PlayerSkierFrozen.OnPlayerBreakOut += m_travel.TrackPlayerDistance;
    }

    private static void CountTheFeats()
    {
        Player.OnPlayerAttach += (_, attachment) => Count(StatKey.Attach, attachment.attachmentCategory);
        Player.OnPlayerBreakLine += (_, contact) => Count(StatKey.BreakLine, contact.collider!.category);
        Player.OnPlayerHitHazard += (_, hazard) => Count(StatKey.HitHazard, hazard.category);
        Player.OnPlayerFreeze += (_, frozen) => Count(StatKey.Freeze, frozen.mountCategory);
        // The flips go in as one increment, so a landing with 3 flips can stand as a best single
        // result of 3.
        Stunt_Backflip.OnBackflipLanded += (flips, category) => Count(StatKey.Backflip, category, flips);
        Stunt_Collect.OnCollectableBoost += (_, collectable) => Count(StatKey.CollectableBoost, collectable.category);
        Stunt_Glide.OnGlideIgnite += (player, _) => Count(StatKey.GlideBoost, player.Category);
        Stunt_LineSlide.OnLineSlide += (_, line) => Count(StatKey.Slide, line.category);
        Stunt_RideAvalanche.OnRideAvalanche += player => Count(StatKey.RideAvalanche, player.Category);
        DoorTrigger.OnPlayerOpenDoor += (player, _) =>
        {
            if (RunFacts.IsClearOfTheStart)
                Count(StatKey.PassThrough, player.Category);
        };
    }

    private void StartSession(Vector3 startPos)
    {
        GameState.ResetStatSessionTotals();
        // Each descriptor notes its record as it stands before the run, and EndSession compares
        // against that.
        foreach (var descriptor in statDescriptors)
            descriptor.OnSessionStarted();
        // Until OnSpawn names a rider no metres are credited. Starting the session after the spawn
        // would drop the rider from the meter.
        m_travel.Begin(null, startPos.X);
        m_jumps.Reset();
        m_transferCount = 0;
    }

    private void EndSession()
    {
        // The last stretch has to be credited before the comparison, or its metres would be
        // missing from the records checked below.
        m_travel.Finish();
        Log.Info("Checking stats...");
        foreach (var stat in statDescriptors.Where(stat => stat.Value > stat.SessionStartValue))
            Log.Info($"Stat improved: {stat.description} ({stat.Value} from {stat.SessionStartValue})");
    }

    private void OnSpawn(Player player)
    {
        // A run that begins on a mount counts as mounting it, but leaves the transfer row at 0.
        if (player is PlayerSkierMounted mounted)
            Count(StatKey.Mount, mounted.mountCategory);
        m_travel.Begin(player, player.Transform.Position.X);
    }

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        var (from, to) = (previousPlayer.Category, mountedPlayer.Category);
        Count(StatKey.Mount, to);
        // Mounting from RunFacts.Skier gives 0, a change of kind 1, and the same kind one more.
        // From there to A, then A, A, B and B, the row reads 0, 1, 2, 1, 2.
        m_transferCount = from == RunFacts.Skier ? 0 : from == to ? m_transferCount + 1 : 1;
        // The length of the row is the amount, so the best single increment is the longest row for
        // that pair.
        if (m_transferCount > 0)
            Count(StatKey.Transfer, $"{from}_{to}", m_transferCount);
        m_travel.TrackPlayerDistance(mountedPlayer);
    }

    private void OnTakeDamage(Player previousPlayer, Player player)
    {
        m_travel.TrackPlayerDistance(player);
        if (player is PlayerPiledrive)
            Count(StatKey.Piledrive, "");
    }

    private static void Count(string key, string variant, int amount = 1) => GameState.IncrementStat(key, variant, amount);
}
