namespace Vandrel.Playtest;

/// <summary>A pilot's feel for a jump: how it ends if the finger stays down for so long, roofs and clouds aside.</summary>
public readonly record struct Flight(
    float HoldSeconds, float Seconds, int Flips, bool LandsUpright, bool HitsObstacle, bool MeetsMount, float Tilt)
{
    private const float Step = 1f / 30;
    private const float LongestFlight = 5;

    /// <summary>The share of the tilt that a form can land with which a pilot trusts itself to use.</summary>
    private const float TrustedTilt = 0.6f;

    /// <summary>After a landing, the next jump takes so many seconds to begin.</summary>
    private const float Recovery = 0.3f;

    public bool IsSafe => LandsUpright && !HitsObstacle;

    /// <summary>Upright before all, then with the most flips, then as level as can be.</summary>
    private float Merit => LandsUpright ? 1000 * (1 + Flips) - Tilt - 100 * HoldSeconds : -Tilt;

    /// <summary>The best way to fly on from here, or to jump now.</summary>
    public static Flight Best(PlayerSkier rider, bool jump, Lookout lookout)
    {
        var best = Imagine(rider, jump, 0, lookout);
        var seconds = best.Seconds;
        for (var hold = 2 * Step; hold < seconds; hold += 2 * Step)
        {
            var flight = Imagine(rider, jump, hold, lookout);
            if (flight.Merit > best.Merit)
                best = flight;
        }
        return best;
    }

    private static Flight Imagine(PlayerSkier rider, bool jump, float hold, Lookout lookout)
    {
        var body = new Body(rider, jump);
        var (seconds, hits, meets) = (0f, false, false);
        do
        {
            body.Advance(held: seconds < hold);
            seconds += Step;
            hits |= lookout.TouchesObstacle(body.Position, rider.Collider.radius, seconds);
            meets |= lookout.TouchesMountInAir(body.Position, seconds);
        }
        while (seconds < LongestFlight && !body.HasLanded);

        var tilt = Vector3.Angle(Ground.Under(body.Position).Normal, Rotations.AboutZ(body.Angle) * Vector3.Up);
        hits |= lookout.ObstacleWithin(Recovery, body.Position, body.Velocity, after: seconds);
        var flips = Math.Max(0, Maths.FloorToInt((body.Angle + 90) / 360));
        return new Flight(hold, seconds, flips, tilt < MathF.Min(rider.hardLandingAngle, 90) * TrustedTilt, hits, meets, tilt);
    }

    /// <summary>The rider in the pilot's mind. Its angle counts whole turns.</summary>
    private struct Body
    {
        private readonly Skier m_skier;
        private float m_flipRamp;

        public Body(PlayerSkier rider, bool jump)
        {
            (m_skier, m_flipRamp) = (rider.Skier, rider.Skier.AirInputRatio);
            (Position, Velocity, Angle) = (rider.Transform.Position, rider.Collider.velocity, rider.Transform.Rotation.AngleZ);
            if (Angle > 270)
                Angle -= 360;
            if (jump)
                Velocity += Vector3.Up * Maths.Lerp(m_skier.minJumpImpulse, m_skier.maxJumpImpulse, SpeedRatio);
        }

        public Vector3 Position { get; private set; }

        public Vector3 Velocity { get; private set; }

        public float Angle { get; private set; }

        public readonly bool HasLanded =>
            Ground.Under(Position) is var ground
            && (Position.Y - ground.Height) * ground.Normal.Y < m_skier.Collider.radius
            && Vector3.Dot(Velocity, ground.Normal) < 0;

        private readonly Vector3 Nose => new(MathF.Cos(Angle * Maths.Deg2Rad), MathF.Sin(Angle * Maths.Deg2Rad), 0);

        private readonly float SpeedRatio => Maths.Clamp01(Vector3.Dot(Nose, Velocity) / m_skier.Collider.maxSpeed);

        public void Advance(bool held)
        {
            Velocity = (Velocity + Vector3.Up * (m_skier.Collider.gravity * Step)).ClampedTo(m_skier.Collider.maxSpeed);
            Position += Velocity * Step;

            m_flipRamp = held ? m_flipRamp + Step / m_skier.inputRotationSpeedRampDuration : 0;
            Angle += Step * (held
                ? Maths.Lerp(m_skier.minInputRotationSpeed, m_skier.maxInputRotationSpeed, m_flipRamp)
                : -Maths.Sign(Nose.X) * Maths.Lerp(m_skier.maxGravityRotationSpeed, m_skier.minGravityRotationSpeed, SpeedRatio));

            var up = new Vector3(-Nose.Y, Nose.X, 0);
            var sinking = -Vector3.Dot(up, Velocity) * MathF.Max(0, Nose.X);
            var lift = Maths.Lerp(m_skier.minLateralDrag, m_skier.maxLateralDrag, SpeedRatio);
            Velocity += up * Maths.Clamp(sinking, 0, lift * Step);
        }
    }
}
