namespace Vandrel;

/// <summary>Recognises one kind of stunt while it is enabled, and awards it through the manager.</summary>
public abstract class Stunt : Component
{
    public StuntManager Manager { get; set; } = null!;

    /// <summary>Forgets whatever must not carry over into the next run.</summary>
    public virtual void OnReset() { }

    protected void Award(StuntScore? award)
    {
        if (award is not null)
            Manager.AddScore(award.score, LocaleManager.Text(award.description));
    }

    /// <summary>The first record of a category.</summary>
    protected static T? Find<T>(T[] records, string? category) where T : class, ICategorised
    {
        foreach (var record in records)
        {
            if (record.Category == category)
                return record;
        }
        return null;
    }

    /// <summary>The record for the rider's mount; null for a rider on foot, or a mount that has none.</summary>
    protected static T? FindForMount<T>(T[] records, Player player) where T : class, ICategorised =>
        player is PlayerSkierMounted mounted ? Find(records, mounted.mountCategory) : null;
}
