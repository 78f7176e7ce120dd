namespace Vandrel.Playtest;

/// <summary>How well a pilot plays.</summary>
public enum Skill
{
    /// <summary>Never presses.</summary>
    Idle,

    /// <summary>Jumps seven obstacles in ten, taps after a crash and never flips.</summary>
    Casual,

    /// <summary>Jumps nearly all, flips when the jump is long enough, and takes mounts.</summary>
    Skilled,
}

/// <summary>Plays a run with one finger. It may read the world, but all that it does is press the screen or let go.</summary>
public sealed class Pilot(Skill skill, int seed = 1)
{
    /// <summary>A decision stands for so long, which is also how short a tap can be.</summary>
    private const float ReactionSeconds = 0.06f;

    /// <summary>An obstacle is jumped when it is this many seconds away.</summary>
    private const float JumpLead = 0.38f;

    /// <summary>A bird is made to flap when it is this close to the ground.</summary>
    private const float FlapHeight = 5;

    /// <summary>A kite is steered to about this height, where the coins are.</summary>
    private const float KiteHeight = 8;

    private readonly Lookout m_lookout = new(attention: skill == Skill.Skilled ? 0.95 : 0.7, new Random(seed));
    private float m_nextDecision;
    private bool m_pressing;

    private bool Flips => skill == Skill.Skilled;

    /// <summary>Decides on the coming frame.</summary>
    public void Act(Driver driver)
    {
        if (skill == Skill.Idle || Time.Real < m_nextDecision)
            return;
        m_nextDecision = Time.Real + ReactionSeconds;

        var press = driver.State == State.Playing && Player.Instance is { } rider && WantsToPress(rider);
        if (press && !m_pressing)
        {
            driver.Input.MovePointer(driver.ViewSize / 2);
            driver.Input.Press(Key.Mouse);
        }
        else if (!press && m_pressing)
        {
            driver.Input.Release(Key.Mouse);
        }
        m_pressing = press;
    }

    private static float HeightOf(Player rider) => rider.Transform.Position.Y - Ground.Under(rider.Transform.Position).Height;

    private bool WantsToPress(Player rider)
    {
        m_lookout.Scan(rider);
        return rider switch
        {
            PlayerSkierBellyslide or PlayerPiledrive or PlayerSkierFrozen => !m_pressing,
            PlayerFlyer => rider.Transform.Right.Y < Ground.Under(rider.Transform.Position).Downhill.Y
                + (HeightOf(rider) < KiteHeight ? 0.15f : -0.1f),
            PlayerSkier { Skier.timeBetweenAirJumps: > 0 } => !m_pressing && HeightOf(rider) < FlapHeight,
            PlayerSkier skier when rider.Collider.OnGround => !m_pressing && WantsToJump(skier),
            PlayerSkier skier => Flips && Flight.Best(skier, jump: false, m_lookout).HoldSeconds > ReactionSeconds / 2,
            _ => false,
        };
    }

    private bool WantsToJump(PlayerSkier rider)
    {
        if (m_lookout.ObstacleWithin(JumpLead, rider.Transform.Position, rider.Collider.velocity))
            return true;
        if (!Flips || m_lookout.RampAhead)
            return false;

        var flight = Flight.Best(rider, jump: true, m_lookout);
        return flight.IsSafe && (flight.MeetsMount || (flight.Flips > 0 && !m_lookout.MountOnGroundAhead(rider)));
    }
}
