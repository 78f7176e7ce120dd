namespace Vandrel;

/// <summary>Puts one of several things, standing still, at its own pose whenever it appears during a run.</summary>
public sealed class RandomSpawner : Component
{
    public Item[] items = [];
    public SpawnManager.SpawnFlags spawnFlags;

    private List<Item>? m_shuffledItems;

    protected override void OnEnable()
    {
        if (DevUvurUvivivi.Instance is not { Started: true } || SpawnManager.ForegroundInstance is not { } spawner)
            return;

        m_shuffledItems ??= [.. items.SelectMany(item => Enumerable.Repeat(item, item.weighting))];
        ListUtils.Shuffle(m_shuffledItems);
        foreach (var item in m_shuffledItems)
        {
            if (spawner.ManualSpawn(item.spawnParams, Transform.Position, Transform.Rotation, spawnFlags) is not { } spawned)
                continue;
            (spawned.Get<Standstill>() ?? spawned.Add(new Standstill())).Hold();
            return;
        }
    }

    /// <summary>A recipe and the number of lots that it holds in the draw.</summary>
    public sealed record Item(SpawnParams spawnParams, int weighting = 1);

    /// <summary>Keeps a creature from moving until it goes back to the pool.</summary>
    private sealed class Standstill : Component
    {
        public void Hold() => SetMoving(false);

        protected override void OnDisable() => SetMoving(true);

        private void SetMoving(bool moving)
        {
            Get<CircleCollider>()?.Enabled = moving;
            Get<Skier>()?.Enabled = moving;
        }
    }
}
