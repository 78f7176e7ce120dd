/*
 * Clears the distance covered when a collectable of a listed category is picked up; other pickups
 * leave it alone.
 */
namespace Vandrel;

/// <summary>Covering a distance without picking up certain things.</summary>
public sealed class Achievement_AvoidCollect : Achievement_Distance
{
    public string[] collectableCategories = [];

    protected override void OnEnable()
    {
        // The base class has its own OnEnable, which this override would otherwise leave out.
        base.OnEnable();
        Collectable.OnPlayerCollect += OnCollect;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Collectable.OnPlayerCollect -= OnCollect;
    }

    private void OnCollect(Player player, Collectable collectable)
    {
        if (collectableCategories.Contains(collectable.category))
            ClearDistance();
    }
}
