namespace Vandrel.Platform;

/// <summary>The mouse in layout units. A press that stays put is a click on release; one that moves is a drag.</summary>
internal sealed class GuiPointer
{
    private const float DragDistance = 8;

    private Vector2 m_position;
    private Vector2 m_pressedAt;
    private Vector2 m_motion;
    private bool m_dragging;
    private bool m_clicked;

    public void BeginFrame()
    {
        var position = GuiCanvas.FromScreen(Input.MousePosition.XY);
        if (Input.WentDown(Key.Mouse))
            (m_pressedAt, m_position, m_dragging) = (position, position, false);

        m_dragging |= Vector2.Distance(position, m_pressedAt) > DragDistance;
        m_motion = m_dragging && Input.IsHeld(Key.Mouse) ? position - m_position : Vector2.Zero;
        m_position = position;
        m_clicked = Input.WentUp(Key.Mouse) && !m_dragging;
    }

    public bool IsPressing(Rect area) => Input.IsHeld(Key.Mouse) && !m_dragging && area.Contains(m_pressedAt);

    /// <summary>True for the first area asked about that holds this frame's click.</summary>
    public bool TakeClick(Rect area)
    {
        var hit = m_clicked && area.Contains(m_pressedAt);
        m_clicked &= !hit;
        return hit;
    }

    /// <summary>How far a drag that began in an area has moved in this frame.</summary>
    public Vector2 DragWithin(Rect area) => area.Contains(m_pressedAt) ? m_motion : Vector2.Zero;
}
