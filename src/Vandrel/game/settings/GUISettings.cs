namespace Vandrel;

/// <summary>Marks the settings window.</summary>
public sealed class GUISettings : Component;
