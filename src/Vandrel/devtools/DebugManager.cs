namespace Vandrel;

/// <summary>The debug switch, which is off in this edition.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance { get => field.IfAlive(); set; }

    public static bool DebugEnabled => false;
}
