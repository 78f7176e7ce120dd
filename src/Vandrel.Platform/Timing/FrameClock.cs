namespace Vandrel.Platform;

/// <summary>Turns the frame lengths that the host reports into game time, real time and fixed steps.</summary>
internal sealed class FrameClock
{
    private const double LongestFrame = 0.1;

    /// <summary>Absorbs rounding, so that frames as long as a step get exactly one step each.</summary>
    private const double StepTolerance = 1e-5;

    private double m_frameTime;
    private double m_stepTime;
    private float m_frameDelta;
    private bool m_inStep;

    public double Now => m_inStep ? m_stepTime : m_frameTime;

    public float Delta => m_inStep ? Step : m_frameDelta;

    public double Real { get; private set; }

    public float RealDelta { get; private set; }

    public float Step { get; set; } = 1f / 60;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public double Read(TimeBase timeBase) => timeBase == TimeBase.Real ? Real : Now;

    public float DeltaOf(TimeBase timeBase) => timeBase == TimeBase.Real ? RealDelta : m_frameDelta;

    public void BeginFrame(double seconds)
    {
        Frame++;
        RealDelta = (float)seconds;
        Real += seconds;
        m_frameDelta = (float)Math.Min(seconds, LongestFrame) * Scale;
        m_frameTime += m_frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise returns to the frame's own time.</summary>
    public bool NextStep()
    {
        m_inStep = Scale > 0 && m_stepTime + Step <= m_frameTime + StepTolerance;
        if (m_inStep)
            m_stepTime += Step;
        return m_inStep;
    }
}
