/*
 * Hands out areas by moving a cursor along the innermost open group, a row or a column. Begin and
 * BeginScroll push a group that starts at its parent's cursor; End pops it and places its size in
 * the parent, whose cursor moves only then. Groups are kept between frames and matched by the
 * order in which they open, which is how spare room and scroll limits come from the frame before.
 * BeginFrame has to run first, as it opens the outermost group.
 */
namespace Vandrel.Platform;

/// <summary>
/// Places controls in one pass. What depends on a group's whole content uses what the group measured a frame ago.
/// </summary>
internal sealed class GuiLayout(GuiCanvas canvas)
{
    private const float Gap = 4;
    private const float Padding = 8;
    private const float ScrollBarWidth = 5;

    private static readonly Color BoxColor = Color.Hex(0x1f2447, 0.9f);
    private static readonly Color ScrollBarColor = Color.Hex(0xb9cdf0);

    /// <summary>The groups in the order in which a frame opens them; the first is the view itself.</summary>
    private readonly List<Group> m_groups = [new()];
    private readonly Stack<Group> m_open = new();
    private int m_opened;

    private Group Current => m_open.Peek();

    public void BeginFrame()
    {
        m_open.Clear();
        m_opened = 0;
        Open(new Rect(0, 0, GuiCanvas.Size.X, GuiCanvas.Size.Y), horizontal: false, Padding);
    }

    public Rect Place(Vector2 size)
    {
        var group = Current;
        var area = new Rect(group.Cursor.X, group.Cursor.Y, size.X, size.Y);
        // The gap after a control is not content: two controls 26 high in a column measure 56,
        // though the cursor ends at 60.
        group.Content = Vector2.Max(group.Content, group.Cursor + size - group.Origin);
        Skip((group.Horizontal ? size.X : size.Y) + Gap);
        return area;
    }

    public void Skip(float units) => Current.Cursor += units * (Current.Horizontal ? Vector2.UnitX : Vector2.UnitY);

    public void SkipSpare()
    {
        Current.FlexibleSpaces++;
        Skip(Current.SpareShare);
    }

    public GuiScope Begin(bool horizontal, bool boxed, Vector2 size)
    {
        var room = Current.RoomLeft;
        var group = Open(room with { Width = size.X > 0 ? size.X : room.Width }, horizontal, boxed ? Padding : 0);
        group.Box = boxed ? canvas.Reserve() : null;
        return new GuiScope(this);
    }

    public GuiScope BeginScroll(ref Vector2 position, Vector2 size, GuiPointer pointer)
    {
        var room = Current.RoomLeft;
        var area = room with { Width = size.X > 0 ? size.X : room.Width, Height = size.Y > 0 ? size.Y : room.Height };
        var group = Open(area, horizontal: false, Padding);
        var whole = group.LastContent + new Vector2(2 * Padding);
        // The drag is subtracted so that the content follows the pointer. Content of 500 in a view
        // of 300 lets the position run from 0 to 200; content that fits holds it at 0.
        position = Vector2.Clamp(
            position - pointer.DragWithin(canvas.Visible(area)), Vector2.Zero, Vector2.Max(whole - area.Size, Vector2.Zero));

        canvas.Fill(area, BoxColor);
        if (whole.Y > area.Height)
        {
            var scale = area.Height / whole.Y;
            var bar = new Rect(area.MaxX, area.Y + position.Y * scale, ScrollBarWidth, area.Height * scale);
            canvas.Fill(bar with { X = bar.X - bar.Width }, ScrollBarColor);
        }

        (group.OuterClip, canvas.Clip) = (canvas.Clip, canvas.Visible(area));
        // The origin moves with the cursor, so the content measures the same at every scroll
        // position.
        group.Cursor = group.Origin -= position;
        return new GuiScope(this);
    }

    public void End()
    {
        var group = m_open.Pop();
        var size = group.Content + new Vector2(2 * group.Padding);
        // Adding back what the flexible spaces took keeps the share steady. In a row 400 wide, two
        // controls of 100 around one space leave 192 after their gaps; in the next frame nothing
        // is left, and 0 + 192 gives 192 again.
        var spare = group.RoomLeft.Width + group.FlexibleSpaces * group.SpareShare;
        group.SpareShare = group.FlexibleSpaces > 0 ? MathF.Max(spare, 0) / group.FlexibleSpaces : 0;

        if (group.OuterClip is { } clip)
            (canvas.Clip, size) = (clip, group.Room.Size);
        else if (group.Box is not null)
            size.X = MathF.Max(size.X, group.Room.Width);

        // With the group popped, this places it in its parent, whose cursor still stands where the
        // group began.
        var area = Place(size);
        if (group.Box is { } slot)
            canvas.Fill(area, BoxColor, slot);
    }

    private Group Open(Rect room, bool horizontal, float padding)
    {
        if (m_opened == m_groups.Count)
            m_groups.Add(new Group());
        // When a page opens different groups than a frame ago, a group can start with another's
        // measures until the next frame.
        var group = m_groups[m_opened++];
        group.Reopen(room, horizontal, padding);
        m_open.Push(group);
        return group;
    }

    private sealed class Group
    {
        public Rect Room;
        public bool Horizontal;
        public float Padding;
        public Vector2 Origin;
        public Vector2 Cursor;
        public Vector2 Content;
        public Vector2 LastContent;
        public int FlexibleSpaces;
        public float SpareShare;

        /// <summary>The place kept on the canvas for a background whose size is not known yet.</summary>
        public int? Box;

        /// <summary>For a scroll view, the clip to go back to.</summary>
        public Rect? OuterClip;

        public Rect RoomLeft =>
            new(Cursor.X, Cursor.Y, Room.Width - 2 * Padding - (Cursor.X - Origin.X),
                Room.Height - 2 * Padding - (Cursor.Y - Origin.Y));

        /// <summary>
        /// SpareShare is left alone and the old Content becomes LastContent, since both serve the
        /// new frame; the right-hand side is read before Content is cleared.
        /// </summary>
        public void Reopen(Rect room, bool horizontal, float padding)
        {
            (Room, Horizontal, Padding) = (room, horizontal, padding);
            Cursor = Origin = new Vector2(room.X + padding, room.Y + padding);
            (LastContent, Content, FlexibleSpaces, Box, OuterClip) = (Content, Vector2.Zero, 0, null, null);
        }
    }
}
