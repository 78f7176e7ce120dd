namespace Vandrel;

/// <summary>Marks an object that never moves, so that the scan keeps clear of it when it is spawned by hand.</summary>
public sealed class StaticObject : Component;

/// <summary>Holds a list of recipes in a scene.</summary>
public sealed class SpawnGroup : Component
{
    public SpawnParams[] spawnParams = [];
}

/// <summary>Queues further spawns whenever its object appears during a run.</summary>
public sealed class SpawnSeed : Component
{
    /// <summary>Queued this far behind the seed, the spawns are due at once.</summary>
    private const int Lead = 100;

    public required SpawnParams spawnParams;
    public SpawnManager.SpawnFlags spawnFlags;
    public int count;

    protected override void OnEnable()
    {
        if (DevUvurUvivivi.Instance is not { Started: true })
            return;

        for (var i = 0; i < count; i++)
            SpawnManager.ForegroundInstance?.QueueSpawn(spawnParams, spawnFlags, Maths.FloorToInt(Transform.Position.X) - Lead);
    }
}

/// <summary>Keeps the ground ahead of its object free.</summary>
public sealed class SpawnBlocker : Component
{
    public float distance = 10;

    protected override void OnEnable() =>
        SpawnManager.ForegroundInstance?.AddSpawnAvoidance(Transform.Position, Transform.Position + Vector3.Right * distance);
}

/// <summary>Plays its object's sound when the object appears ahead of the camera.</summary>
public sealed class SpawnSoundEffect : Component
{
    private readonly SoundManager.OnSFXChangedDelegate m_onSFXChanged;

    public SpawnSoundEffect() => m_onSFXChanged = OnSFXChanged;

    protected override void OnEnable()
    {
        if (SoundManager.EffectsOn && Transform.Position.X > Camera.Main?.Transform.Position.X)
            Require<AudioSource>().Play();
        SoundManager.OnSFXChanged += m_onSFXChanged;
    }

    protected override void OnDisable() => SoundManager.OnSFXChanged -= m_onSFXChanged;

    private void OnSFXChanged(bool sfxEnabled)
    {
        if (!sfxEnabled)
            Require<AudioSource>().Stop();
    }
}
