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
            visible.Renderer.Draw(m_painter);
            if (RecordsTexts && visible.Renderer is TextMesh text && m_painter.Opacity > 0)
                m_drawnTexts.Add(text);
        }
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
            if (seen.Intersects(new Bounds(new Vector3(-reach, camera.Near), new Vector3(reach, camera.Far))))
                m_visible.Add(Place(renderer, bounds));
        }
    }

    /// <summary>A renderer in a group takes the group's place in the order, and its own only among the group's.</summary>
    private static Visible Place(Renderer renderer, in Bounds bounds)
    {
        var own = Quantise(renderer.Depth(bounds));
        return DepthGroup.Of(renderer.Transform) is { } group
            ? new Visible(Quantise(group.Transform.Position.Z), group.Order, own, renderer)
            : new Visible(own, 0, own, renderer);
    }

    private static int Quantise(float depth) => Maths.RoundToInt(depth / DepthResolution);

    /// <summary>Far first; at one depth, loose renderers and then groups in the order they were enabled.</summary>
    private readonly record struct Visible(int Depth, long Group, int OwnDepth, Renderer Renderer) : IComparable<Visible>
    {
        public int CompareTo(Visible other)
        {
            if (Depth != other.Depth)
                return other.Depth.CompareTo(Depth);
            if (Group != other.Group)
                return Group.CompareTo(other.Group);
            if (OwnDepth != other.OwnDepth)
                return other.OwnDepth.CompareTo(OwnDepth);
            return Renderer.Serial.CompareTo(other.Renderer.Serial);
        }
    }
}
