namespace Vandrel;

/// <summary>A consumable that is spent during a run. The player's stock is kept in the profile under its name.</summary>
public abstract class Booster : Component
{
    public string buttonTextureName = "";

    public int CurrentCount { get => GameState.GetInt(Name); set => GameState.SetInt(Name, value); }

    public int UsesSinceGameStarted { get; private set; }

    public abstract bool CanUse { get; }

    public void Use()
    {
        if (!CanUse)
            return;
        OnUse();
        CurrentCount--;
        UsesSinceGameStarted++;
    }

    public void OnGameStarted() => UsesSinceGameStarted = 0;

    public void OnGameStopped() => UsesSinceGameStarted = 0;

    protected abstract void OnUse();
}
