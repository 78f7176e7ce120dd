/*
 * Turns the points that a subclass supplies into a strip with two vertices per point, one on each
 * side. Stage tests HasContent first, and Depth and Draw rely on it for their points. The points
 * are already in the world, so Draw subtracts only the eye and ignores the object's pose.
 */
namespace Vandrel.Platform;

/// <summary>
/// Draws a band along points in the world. Width, colour and the texture's u run from the first point to the last.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>The texture coordinates stretched over the band.</summary>
    public Rect UV { get; set; } = new(0, 0, 1, 1);

    public override Bounds Bounds => Bounds.Of(Points).Expanded(MathF.Max(StartWidth, EndWidth) / 2);

    private protected abstract ReadOnlySpan<Vector3> Points { get; }

    /// <summary>
    /// Two points at least also keep the division by last in Draw from being by zero.
    /// </summary>
    internal override bool HasContent => Points.Length > 1 && SharedMaterial is not null;

    internal override float Depth(in Bounds bounds) => Points[0].Z;

    internal override void Draw(Painter painter)
    {
        var points = Points;
        var last = points.Length - 1;
        var across = Vector3.Zero;

        painter.AddStrip(last);
        for (var i = 0; i <= last; i++)
        {
            // Runs from the next point back to the previous one: a path towards +x gives (-1, 0),
            // so across is (0, -1). Where the neighbours coincide in XY, the last across is kept.
            var along = (points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, last)]).XY.Normalized;
            if (along != Vector2.Zero)
                across = new Vector3(-along.Y, along.X, 0);

            var share = (float)i / last;
            var centre = points[i] - painter.Eye;
            var reach = across * (Maths.Lerp(StartWidth, EndWidth, share) / 2);
            var color = painter.Pack(Color.Lerp(StartColor, EndColor, share));
            var u = UV.X + UV.Width * share;
            painter.AddVertex(centre + reach, new(u, UV.MaxY), color);
            painter.AddVertex(centre - reach, new(u, UV.Y), color);
        }
    }
}
