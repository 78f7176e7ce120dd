using System.Reflection;

namespace Vandrel.Playtest;

/// <summary>One picture: its name, and how to get a freshly booted game to show it.</summary>
public sealed record Shot(string Name, Action<GameSession> Stage)
{
    /// <summary>Every shot that a class of this assembly lists in a static property.</summary>
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type != typeof(Shot))
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
        .Where(property => property.PropertyType.IsAssignableTo(typeof(IEnumerable<Shot>)))
        .SelectMany(property => (IEnumerable<Shot>)property.GetValue(null)!)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>The player has read the help, unless this says otherwise.</summary>
    public Progress Progress { get; init; } = Progress.Returning;

    /// <summary>Grants whatever else the picture needs, before the game's scene loads.</summary>
    public Action? SetUp { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>False to be handed the game before its first frame.</summary>
    public bool Boots { get; init; } = true;

    public GameSession Begin(SessionOptions options) => new(options.Within(Name) with { Seed = Seed, SetUp = Prepare }, Boots);

    private void Prepare()
    {
        Setups.Give(Progress);
        SetUp?.Invoke();
    }
}
