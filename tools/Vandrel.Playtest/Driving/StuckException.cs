namespace Vandrel.Playtest;

/// <summary>The game did not get to where a player could expect it to.</summary>
public sealed class StuckException(string message) : Exception(message);
