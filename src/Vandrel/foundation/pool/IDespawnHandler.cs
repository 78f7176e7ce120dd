namespace Vandrel;

/// <summary>Told when its object is about to go back to the pool, while it is still active.</summary>
public interface IDespawnHandler
{
    void OnDespawn();
}
