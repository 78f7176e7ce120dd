namespace Vandrel.Playtest;

/// <summary>How well a pilot plays.</summary>
public enum Skill
{
    /// <summary>Never presses.</summary>
    Idle,

    /// <summary>Jumps seven obstacles in ten, taps after a crash and never flips.</summary>
    Casual,

    /// <summary>Jumps nearly all obstacles, flips when the jump is long enough, and takes mounts.</summary>
    Skilled,
}

/// <summary>Plays a run with the one button. It may look at the world, but all that it can do is press.</summary>
public sealed class Pilot(GameSession session, Skill skill, int seed)
{
    private const int FramesPerTap = 10;

    /// <summary>Seconds before reaching an obstacle at which to jump, and within which it is too late.</summary>
    private const float JumpLead = 0.42f, TooLate = 0.06f;

    /// <summary>Seconds that a flip must leave to spare.</summary>
    private const float FlipMargin = 0.08f;

    /// <summary>A flying mount flaps when it is lower than this.</summary>
    private const float CruisingHeight = 5;

    private readonly RandomStream m_chance = new((ulong)seed);
    private readonly Lookout m_lookout = new();
    private (float X, bool Noticed) m_obstacle;
    private float m_turnLeft;
    private bool m_holding;
    private bool m_flipping;

    private static bool TapBeat => Time.Frame % FramesPerTap < FramesPerTap / 3;

    /// <summary>Decides, and runs one frame.</summary>
    public void PlayFrame()
    {
        m_holding = skill != Skill.Idle && session.State == FlowState.Playing && Player.Instance is { } rider && WantsToPress(rider);
        session.Input.MovePointer(new Vector2(Screen.Width * 0.5f, Screen.Height * 0.65f));
        if (m_holding)
            session.Input.Press(Key.Mouse);
        else
            session.Input.Release(Key.Mouse);
        session.RunFrame();
    }

    /// <summary>Plays until a condition holds or the run ends, lets go, and answers whether the condition held.</summary>
    public bool PlayUntil(Func<bool> condition, double seconds = 900)
    {
        for (var frames = seconds * App.TargetFrameRate; frames > 0 && session.State == FlowState.Playing && !condition(); frames--)
            PlayFrame();
        session.Input.Release(Key.Mouse);
        return condition();
    }

    private static bool CanFlip(Skier skier) => skier is { maxInputRotation: >= 360, rotateTowardsVelocity: false, timeBetweenAirJumps: <= 0 };

    private static float SecondsToTurn(Skier skier, float degrees) =>
        degrees / skier.maxInputRotationSpeed
        + skier.inputRotationSpeedRampDuration * (1 - skier.minInputRotationSpeed / skier.maxInputRotationSpeed) / 2;

    /// <summary>How far the rider has to turn backwards to meet the ground squarely.</summary>
    private static float TurnToLand(Player rider, Flight flight) => Maths.Repeat(flight.GroundAngle - rider.Transform.Rotation.AngleZ, 360);

    private bool WantsToPress(Player rider)
    {
        m_lookout.Scan();
        if (rider.Category is "bellyslide" or "piledrive" or "frozen" or "sleeping" or "flier")
            return TapBeat;
        if (rider is not PlayerSkier { Skier: var skier })
            return !m_holding && SeesObstacle(rider);

        if (rider.Collider.OnGround)
        {
            m_flipping = false;
            return !m_holding && (SeesObstacle(rider) || (skill == Skill.Skilled && (SeesMountAbove(rider) || JumpWouldPay(rider, skier))));
        }
        if (skier.timeBetweenAirJumps > 0)
            return TapBeat && Flight.HeightOf(rider) < CruisingHeight;
        return m_flipping = skill == Skill.Skilled && CanFlip(skier) && ShouldTurn(rider, skier);
    }

    private bool SeesObstacle(Player rider)
    {
        var speed = rider.Collider.velocity.X;
        if (m_lookout.NextObstacle(rider, speed * TooLate, speed * JumpLead) is not { } x)
            return false;
        if (x != m_obstacle.X)
            m_obstacle = (x, m_chance.Value < (skill == Skill.Skilled ? 0.97f : 0.7f));
        return m_obstacle.Noticed;
    }

    private bool SeesMountAbove(Player rider) => m_lookout.NextMount(rider, rider.Collider.velocity.X * JumpLead) is { Y: > 2 };

    /// <summary>Whether a jump from here is long enough for a flip, and would neither pass over a mount nor end at an obstacle.</summary>
    private bool JumpWouldPay(Player rider, Skier skier)
    {
        if (!CanFlip(skier))
            return false;

        var velocity = rider.Collider.velocity;
        var impulse = Maths.Lerp(skier.minJumpImpulse, skier.maxJumpImpulse, velocity.Length() / rider.Collider.maxSpeed);
        var flight = Flight.Of(rider, velocity + Vector3.Up * impulse);
        var turn = 360 + Maths.DeltaAngle(rider.Transform.Rotation.AngleZ, flight.GroundAngle);
        return flight.Seconds > SecondsToTurn(skier, turn) + 2 * FlipMargin
            && m_lookout.NextMount(rider, flight.Length) is null
            && m_lookout.NextObstacle(rider, flight.Length - 4, flight.Length + velocity.X * JumpLead) is null;
    }

    private bool ShouldTurn(Player rider, Skier skier)
    {
        const float CloseEnough = 20;
        var flight = Flight.Of(rider, rider.Collider.velocity);
        var (before, turn) = (m_turnLeft, TurnToLand(rider, flight));
        m_turnLeft = turn;

        if (m_flipping)
            return turn > CloseEnough / 2 && turn < before + 180;
        if (turn < 90)
            return turn > CloseEnough;
        return flight.Seconds > SecondsToTurn(skier, turn) + FlipMargin;
    }
}
