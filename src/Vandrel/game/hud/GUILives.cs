namespace Vandrel;

/// <summary>The lives of the free-ski mode: an icon for each, or one icon and a number when there are many.</summary>
public sealed class GUILives : Component
{
    public required ITemplate lifePrefab;
    public required TextMesh lifeCountText;
    public required Camera guiCamera;
    public int maxLifeIconCount = 3;
    public float separation = 10;

    private readonly List<SceneObject> m_lifeInstances = [];
    private int m_lastNumberOfLives = -1;

    protected override void OnStart()
    {
        lifeCountText.Enabled = false;
        if (DevUvurUvivivi.Instance!.mode == DevUvurUvivivi.Mode.Avalanche)
        {
            Owner.SetActive(false);
            return;
        }

        // The object's own position is a point of the viewport.
        var first = guiCamera.ViewportToWorld(Transform.Position);
        for (var i = 0; i < maxLifeIconCount; i++)
            m_lifeInstances.Add(lifePrefab.Instantiate(first - Vector3.Right * (separation * i), Quaternion.Identity));
    }

    protected override void OnUpdate()
    {
        var lives = DevUvurUvivivi.Instance!.lives;
        if (lives == m_lastNumberOfLives)
            return;
        m_lastNumberOfLives = lives;

        var counted = lives > m_lifeInstances.Count;
        for (var i = 0; i < m_lifeInstances.Count; i++)
            m_lifeInstances[i].SetActive(i < (counted ? 1 : lives));
        lifeCountText.Enabled = counted;
        lifeCountText.SetGrouped(lives);
    }
}
