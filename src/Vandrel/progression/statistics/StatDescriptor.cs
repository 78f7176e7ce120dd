namespace Vandrel;

/// <summary>Which record of a statistic is shown: the best single increment, or the best total of a run.</summary>
public enum StatDescriptorMode { Instance, Session }

/// <summary>A statistic that the results screen shows when a run has improved on it.</summary>
public sealed class StatDescriptor
{
    public string key = "";

    /// <summary>Empty for all variants together.</summary>
    public string variant = "";

    public StatDescriptorMode mode;
    public string description = "";
    /// <summary>The key of the unit that follows the value, after a space, in every language.</summary>
    public string valueSuffix = "";

    public int Value => mode == StatDescriptorMode.Session
        ? GameState.GetStatSessionMax(key, variant)
        : GameState.GetStatInstanceMax(key, variant);

    public int SessionStartValue { get; private set; }

    public void OnSessionStarted() => SessionStartValue = Value;
}
