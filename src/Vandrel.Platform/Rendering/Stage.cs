using System.Runtime.CompilerServices;

namespace Vandrel.Platform;

/// <summary>The cameras and renderers of one engine, and the picture that they make.</summary>
public sealed class Stage
{
    /// <summary>Depths closer together than this count as equal, so that rounding cannot make two sprites swap places.</summary>
    private const float DepthResolution = 0.001f;

    private readonly List<Camera> m_cameras = [];
    private readonly List<Renderer> m_renderers = [];
    private readonly List<Visible> m_visible = new(1024);
    private readonly List<TextMesh> m_drawnTexts = new(256);
    private readonly ConditionalWeakTable<Material, object?> m_materials = [];
    private readonly DrawList m_list = new();
    private readonly Painter m_painter;

    internal Stage() => m_painter = new Painter(m_list);

    /// <summary>The size of the view in pixels, set by the host.</summary>
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    internal Camera? MainCamera { get => field.IfAlive(); set; }

    internal IEnumerable<Material> Materials => [.. m_materials.Select(entry => entry.Key)];

    /// <summary>Whether <see cref="Draw"/> keeps a list of the texts it shows, for the tools that read the screen.</summary>
    public bool RecordsTexts { get; set; }

    /// <summary>
    /// The texts that the last <see cref="Draw"/> showed, back to front, for the tools that read the screen. A text that is
    /// wholly faded out is not shown.
    /// </summary>
    public IEnumerable<string> DrawnTexts => [.. m_drawnTexts.Select(text => text.Text), .. Engine.Current.Gui.Canvas.Written];

    /// <summary>Draws the scene as it stands. The list is reused by the next call.</summary>
    public DrawList Draw()
    {
        m_painter.BeginFrame(m_cameras.Count > 0 ? m_cameras[0].Background : Color.Black);
        m_drawnTexts.Clear();
        foreach (var camera in m_cameras)
            Draw(camera);
        Engine.Current.Gui.Canvas.Draw(m_painter);
        m_painter.Flush();
        return m_list;
    }

    internal void Track(Material material) => m_materials.Add(material, null);

    internal void Add(Camera camera) => m_cameras.Insert(m_cameras.Count(other => other.Order <= camera.Order), camera);

    internal void Remove(Camera camera) => m_cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.StageSlot = m_renderers.Count;
        m_renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = m_renderers[^1];
        last.StageSlot = renderer.StageSlot;
        m_renderers[last.StageSlot] = last;
        m_renderers.RemoveAt(m_renderers.Count - 1);
    }

    private void Draw(Camera camera)
    {
        FindVisible(camera);
        m_visible.Sort();

        m_painter.BeginView(camera.Transform.Position, camera.ViewProjection);
        foreach (var visible in m_visible)
        {
            m_painter.Use(visible.Renderer.SharedMaterial, visible.Renderer.Tint);
            m_painter.Clip(visible.Clip);
            visible.Renderer.Draw(m_painter);
            if (RecordsTexts && visible.Renderer is TextMesh text && m_painter.Opacity > 0)
                m_drawnTexts.Add(text);
        }
        m_painter.Clip(null);
    }

    private void FindVisible(Camera camera)
    {
        var toCamera = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        var halfSize = camera.HalfSizeAt(0);
        var spread = camera.HalfSizeAt(1) - halfSize;

        m_visible.Clear();
        foreach (var renderer in m_renderers)
        {
            if (!camera.Sees.Contains(renderer.Owner.Layer) || !renderer.HasContent)
                continue;

            var bounds = renderer.Bounds;
            var seen = bounds.Transformed(toCamera);
            var reach = halfSize + spread * MathF.Max(seen.Max.Z, 0);
            if (seen.Intersects(new Bounds(new Vector3(-reach, camera.Near), new Vector3(reach, camera.Far)))
                && ClipOf(renderer, bounds, camera, out var clip))
                m_visible.Add(Place(renderer, bounds, clip));
        }
    }

    /// <summary>
    /// Whether any of a renderer shows through its clip, and the part of the view that it must be held to: none when it
    /// lies wholly inside, so that a clip costs a batch only while something crosses its edge.
    /// </summary>
    private static bool ClipOf(Renderer renderer, in Bounds bounds, Camera camera, out Rect? clip)
    {
        clip = null;
        if (Clip.Of(renderer.Transform) is not { Area: { } local } frame)
            return true;

        var (area, seen) = (frame.InView(camera, local), InView(bounds, camera));
        if (seen.MaxX <= area.X || seen.X >= area.MaxX || seen.MaxY <= area.Y || seen.Y >= area.MaxY)
            return false;
        if (seen.X < area.X || seen.MaxX > area.MaxX || seen.Y < area.Y || seen.MaxY > area.MaxY)
            clip = area;
        return true;
    }

    /// <summary>The part of a camera's view, in viewport points, that a box covers.</summary>
    private static Rect InView(in Bounds bounds, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var seen = camera.WorldToViewport(point).XY;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>
    /// A renderer in a group takes the group's place in the order, and its own only among the group's. A group that stands
    /// on another takes that one's place, and its own among that one's things.
    /// </summary>
    private static Visible Place(Renderer renderer, in Bounds bounds, Rect? clip)
    {
        var own = Quantise(renderer.Depth(bounds));
        if (DepthGroup.Of(renderer.Transform) is not { } group)
            return new Visible(new(own, 0), new(own, 0), own, renderer, clip);
        if (group.Base is not { } stand)
            return new Visible(Stand(group), new(own, 0), own, renderer, clip);
        return new Visible(Stand(stand), Stand(group), own, renderer, clip);
    }

    private static Slot Stand(DepthGroup group) => new(Quantise(group.Transform.Position.Z), group.Order);

    private static int Quantise(float depth) => Maths.RoundToInt(depth / DepthResolution);

    /// <summary>
    /// A place in the order: far first, and at one depth loose renderers and then groups in the order they were enabled.
    /// </summary>
    private readonly record struct Slot(int Depth, long Group) : IComparable<Slot>
    {
        public int CompareTo(Slot other) =>
            Depth != other.Depth ? other.Depth.CompareTo(Depth) : Group.CompareTo(other.Group);
    }

    /// <summary>The renderer's place among everything, then among the things of that place, then its own depth.</summary>
    private readonly record struct Visible(Slot Outer, Slot Inner, int OwnDepth, Renderer Renderer, Rect? Clip)
        : IComparable<Visible>
    {
        public int CompareTo(Visible other)
        {
            if (Outer.CompareTo(other.Outer) is not 0 and var outer)
                return outer;
            if (Inner.CompareTo(other.Inner) is not 0 and var inner)
                return inner;
            if (OwnDepth != other.OwnDepth)
                return other.OwnDepth.CompareTo(OwnDepth);
            return Renderer.Serial.CompareTo(other.Renderer.Serial);
        }
    }
}
