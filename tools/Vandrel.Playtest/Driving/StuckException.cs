namespace Vandrel.Playtest;

/// <summary>The game did not get where a player would expect it to.</summary>
public sealed class StuckException(string message) : Exception(message);
