namespace Vandrel;

/// <summary>Keeps one spawn queued ahead of the camera at regular distances.</summary>
public sealed class DistanceSpawner : Component
{
    public required SpawnParams spawnParams;
    public required Bracket[] brackets;
    public float maxSlope = 45;
    public bool matchSlopeRotation;

    private int m_lastPosX;
    private int m_nextPosX;
    private int m_bracketIndex;

    public static DistanceSpawner? Instance { get => field.IfAlive(); private set; }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => (m_lastPosX, m_nextPosX, m_bracketIndex) = (0, brackets[0].interval, 0);

    protected override void OnUpdate()
    {
        if (Player.Instance is null || DevUvurUvivivi.Instance is { TitleScreenActive: true }
            || Camera.Main!.Transform.Position.X < m_lastPosX)
            return;

        SpawnManager.ForegroundInstance?.QueueSpawn(spawnParams, SpawnManager.SpawnFlags.None, m_nextPosX);
        var bracket = brackets[m_bracketIndex];
        m_lastPosX = m_nextPosX;
        m_nextPosX += bracket.interval;
        if (m_nextPosX >= bracket.maxDistance && m_bracketIndex < brackets.Length - 1)
            m_bracketIndex++;
    }

    /// <summary>The interval that holds until a distance is reached. The last bracket holds for ever.</summary>
    public sealed record Bracket(int maxDistance = 0, int interval = 1000);
}
