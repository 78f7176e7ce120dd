namespace Vandrel;

/// <summary>By chance, lays a straight row of objects along its right axis whenever it appears during a run.</summary>
public sealed class TrajectorySpawner : Component
{
    public required SpawnParams spawnParams;
    public SpawnManager.SpawnFlags spawnFlags;
    public float totalDistance = 10;
    public float randomChance = 0.5f;

    protected override void OnEnable()
    {
        if (DevUvurUvivivi.Instance is not { Started: true } || Rng.Value > randomChance)
            return;

        var step = 2 * Math.Max(1, spawnParams.radius);
        for (var covered = 0; covered == 0 || covered < totalDistance; covered += step)
        {
            var position = Transform.Position + Transform.Right * covered;
            SpawnManager.ForegroundInstance?.ManualSpawn(spawnParams, position, Quaternion.Identity, spawnFlags);
        }
    }
}
