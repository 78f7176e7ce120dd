namespace Vandrel.Platform;

/// <summary>
/// Shows what is under its object only inside a rectangle of the object's own plane, as a frame does, so that a thing
/// sliding in appears from the edge instead of over whatever lies beyond it. The nearest clip above a renderer is the
/// one that holds it. A renderer wholly inside costs nothing; one wholly outside is not drawn. A clip without an area lets
/// its tree show whole, as a thing that flies out of the frame must.
/// </summary>
public sealed class Clip : Component
{
    /// <summary>The rectangle, in the object's units, from its origin.</summary>
    public Rect? Area { get; set; }

    /// <summary>The clip of the nearest object from this one upwards that has a running clip, or null.</summary>
    internal static Clip? Of(Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
        {
            if (node.Owner.Clip is { } clip)
                return clip;
        }
        return null;
    }

    /// <summary>The part of a camera's view, in viewport points, that a rectangle of the object's plane covers.</summary>
    internal Rect InView(Camera camera, Rect area)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var local = new Vector3(corner % 2 == 0 ? area.X : area.MaxX, corner < 2 ? area.Y : area.MaxY, 0);
            var point = camera.WorldToViewport(Transform.TransformPoint(local)).XY;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    protected override void OnEnable() => Owner.Clip = this;

    protected override void OnDisable()
    {
        if (Owner.Clip == this)
            Owner.Clip = null;
    }
}
