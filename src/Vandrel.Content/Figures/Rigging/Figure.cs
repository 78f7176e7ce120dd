namespace Vandrel.Content;

/// <summary>A place on a figure where something else can be put.</summary>
public enum Seat { Hat, Small, Large, Flying, Saddle, Exhaust }

/// <summary>A finished jointed figure. It faces +x, and its origin is the point that touches the ground.</summary>
public sealed class Figure(SceneObject root, AnimatedSprite sprite, IReadOnlyDictionary<Seat, SceneObject> seats)
{
    public SceneObject Root => root;

    public AnimatedSprite Sprite => sprite;

    public SceneObject this[Seat seat] => seats[seat];

    /// <summary>The same figure, answering to another sprite's animations.</summary>
    internal Figure DrivenBy(AnimatedSprite other) => new(root, other, seats);
}

/// <summary>The rider and what he rides.</summary>
public sealed record Ride(Figure Rider, Figure Mount);
