using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>Where a host reports input as it happens. However short a press is, the game sees it held for a frame.</summary>
public sealed class InputFeed
{
    private readonly Latch[] m_latches = [.. Enum.GetValues<Key>().Select(_ => new Latch())];
    private readonly List<Touch> m_reportedTouches = [];
    private readonly List<Touch> m_touches = [];
    private Vector3 m_reportedPointer;
    private int m_reportedWheelSteps;
    private int? m_firstFinger;

    public Vector3 Acceleration { get; set; } = Vector3.Down;

    /// <summary>The text entry that is open. While there is one, keys go to it alone.</summary>
    public TextEntry? Entry { get; internal set; }

    internal Vector3 Pointer { get; private set; }

    internal int WheelSteps { get; private set; }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(m_touches);

    internal Latch this[Key key] => m_latches[(int)key];

    /// <summary>In pixels from the bottom-left corner of the view.</summary>
    public void MovePointer(Vector2 position) => m_reportedPointer = new Vector3(position, 0);

    public void Press(Key key)
    {
        if (Entry is null || key == Key.Mouse)
            this[key].Report(true, m_reportedPointer);
        else if (key is Key.Return or Key.Escape)
            Entry.Close();
    }

    public void Release(Key key) => this[key].Report(false, m_reportedPointer);

    /// <summary>The desktop's repeat of a key that is held down. It is no press: only what asks for repeats sees it.</summary>
    public void Repeat(Key key)
    {
        if (Entry is null)
            this[key].ReportRepeat();
    }

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>
    /// Turns of the mouse wheel, which add up until the next frame sees them all at once: positive toward the player or to
    /// the right, negative away or to the left.
    /// </summary>
    public void Scroll(int steps) => m_reportedWheelSteps += steps;

    /// <summary>A typed character; '\b' deletes the last one.</summary>
    public void Type(char character) => Entry?.Type(character);

    /// <summary>Reports a finger for the next frame. The first one down also acts as the mouse.</summary>
    public void Report(Touch touch)
    {
        m_reportedTouches.Add(touch);
        if (touch.Phase == TouchPhase.Began)
            m_firstFinger ??= touch.FingerId;
        if (touch.FingerId != m_firstFinger)
            return;

        var down = touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
        m_reportedPointer = touch.Position;
        this[Key.Mouse].Report(down, touch.Position);
        if (!down)
            m_firstFinger = null;
    }

    internal void ReleaseAll()
    {
        foreach (var latch in m_latches)
            latch.Report(false, m_reportedPointer);
    }

    /// <param name="frame">The number of the frame that begins, which a key that goes down in it keeps.</param>
    internal void BeginFrame(int frame)
    {
        foreach (var latch in m_latches)
            latch.BeginFrame(frame);
        Pointer = this[Key.Mouse].Changed ? this[Key.Mouse].Where : m_reportedPointer;
        (WheelSteps, m_reportedWheelSteps) = (m_reportedWheelSteps, 0);

        m_touches.Clear();
        m_touches.AddRange(m_reportedTouches);
        m_reportedTouches.Clear();
    }

    /// <summary>One key's changes, let out one a frame, each with where the pointer was at the time.</summary>
    internal sealed class Latch
    {
        private readonly Queue<Vector3> m_changes = new();
        private bool m_reportedHeld;
        private int m_reportedRepeats;

        public bool Held { get; private set; }

        public bool Changed { get; private set; }

        public Vector3 Where { get; private set; }

        /// <summary>The repeats since the last frame. A frame sees them once it sees the press that they repeat.</summary>
        public int Repeats { get; private set; }

        /// <summary>The frame in which <see cref="Held"/> last changed.</summary>
        public int Since { get; private set; }

        public void Report(bool held, Vector3 pointer)
        {
            if (held == m_reportedHeld)
                return;
            m_changes.Enqueue(pointer);
            (m_reportedHeld, m_reportedRepeats) = (held, 0);
        }

        public void ReportRepeat() => m_reportedRepeats += m_reportedHeld ? 1 : 0;

        public void BeginFrame(int frame)
        {
            Changed = m_changes.TryDequeue(out var pointer);
            Held ^= Changed;
            Where = pointer;
            if (Changed)
                Since = frame;
            (Repeats, m_reportedRepeats) = Held && m_changes.Count == 0 ? (m_reportedRepeats, 0) : (0, m_reportedRepeats);
        }
    }
}
