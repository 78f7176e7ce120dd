namespace Vandrel.Platform;

/// <summary>The account that a host's game-centre service has signed in.</summary>
public sealed record GameCentreUser(string Id, string Name);

/// <summary>The device's game-centre service. A desktop has none, so nobody is ever signed in there.</summary>
public static class GameCentre
{
    public static GameCentreUser? User => Engine.Current.Host.GameCentreUser;

    public static bool IsSignedIn => User is not null;

    public static void ShowLeaderboard() => Engine.Current.Host.ShowGameCentreLeaderboard?.Invoke();
}
