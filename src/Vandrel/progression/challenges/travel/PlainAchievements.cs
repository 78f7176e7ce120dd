namespace Vandrel;

/// <summary>Covering a distance, with no further condition than those of every distance challenge.</summary>
public sealed class Achievement_Travel : Achievement_Distance;

/// <summary>Reaching a height, with no further condition than the mount.</summary>
public sealed class Achievement_Altitude : Achievement_Height;
