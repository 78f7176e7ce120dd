/*
 * Measures how far the rider travels while a set of conditions holds. Each OnStep tests them with
 * Qualifies, then either adds the straight line from the last position through IncrementDistance
 * or breaks the stretch with ClearDistance. The base class is told the goal through Required and
 * whether progress outlives a run through CarriesOver.
 */
namespace Vandrel;

/// <summary>A challenge to cover a distance in a certain way.</summary>
public abstract class Achievement_Distance : MeasuredAchievement
{
    /// <summary>Whether the distance must be one unbroken stretch, may add up within a run, or may add up over many.</summary>
    public enum PersistentMode { None, WithinLevel, AcrossLevels }

    public enum TravelMode { Any, Ground, Air, InsideCave, AboveCave }

    public PersistentMode persistentMode;
    public float requiredDistance = 1;
    public TravelMode requiredTravelMode;
    public string requiredMountCategory = "";
    public string requiredAttachmentCategory = "";
    public bool requiresFrozen;
    public bool resetOnMount;
    public FlamePowerup.Level requiredIgnitionLevel;

    private Vector3? m_lastPosition;

    protected override float Required => requiredDistance;

    protected override bool CarriesOver => persistentMode == PersistentMode.AcrossLevels;

    /// <summary>
    /// An unbroken stretch shows what is left only while one is under way, and otherwise the best
    /// so far. That is rounded down, so a best of 0.8 shows nothing.
    /// </summary>
    protected override Progress? ShownProgress =>
        requiredDistance <= 1 ? null
        : persistentMode != PersistentMode.None || Current > 0 ? new Progress("ACHIEVEMENT_DISTANCE_TO_GO", ToGo)
        : Progress.Best("ACHIEVEMENT_DISTANCE_BEST", Maths.FloorToInt(Best));

    public override void OnLoad()
    {
        base.OnLoad();
        // Otherwise the jump from the last run's final position to the new start could count as
        // distance.
        m_lastPosition = null;
    }

    /// <summary>The first step of a stretch measures nothing.</summary>
    public void IncrementDistance(Player player)
    {
        (var from, m_lastPosition) = (m_lastPosition, player.Transform.Position);
        if (from is not null)
            Add(Vector3.Distance(from.Value, player.Transform.Position));
    }

    /// <summary>Interrupts the stretch.</summary>
    public void ClearDistance()
    {
        m_lastPosition = null;
        // Runs on every step that does not qualify, so repeating it must be harmless: Best 40 and
        // Current 55 become 55 and 0, and then stay so. The other modes keep their total and lose
        // only the gap.
        if (persistentMode == PersistentMode.None)
            (Best, Current) = (MathF.Max(Best, Current), 0);
    }

    public bool CheckTravelMode(Player player) => requiredTravelMode switch
    {
        TravelMode.Ground => player.Collider.OnGround,
        TravelMode.Air => !player.Collider.OnGround,
        TravelMode.InsideCave => RunFacts.IsInCave(player),
        TravelMode.AboveCave => RunFacts.IsAboveCave(player),
        _ => true,
    };

    protected override void OnEnable()
    {
        if (resetOnMount)
            Player.OnPlayerMount += OnMount;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so resetOnMount need not be checked.
    /// </summary>
    protected override void OnDisable() => Player.OnPlayerMount -= OnMount;

    protected override void OnStep()
    {
        if (Player.Instance is { } player && Qualifies(player))
            IncrementDistance(player);
        else
            ClearDistance();
    }

    private bool Qualifies(Player player) =>
        CheckMountCategory(player, requiredMountCategory)
        && CheckAttachmentCategory(player, requiredAttachmentCategory)
        && (!requiresFrozen || player is PlayerSkierFrozen)
        && CheckTravelMode(player)
        && player.IgnitionLevel >= requiredIgnitionLevel;

    /// <summary>
    /// If both riders qualify, OnStep sees no break, so the mount itself has to end the stretch.
    /// </summary>
    private void OnMount(Player previousPlayer, Player mountedPlayer) => ClearDistance();
}
