namespace Vandrel;

/// <summary>Marks the place of collision in a scene. Bodies and terrains do the work themselves.</summary>
public sealed class CollisionManager : Component;
