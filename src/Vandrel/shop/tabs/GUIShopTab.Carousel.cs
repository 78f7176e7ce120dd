namespace Vandrel;

// The row as a carousel: dragged, flung or tapped, it glides to rest with one tile in the centre. It moves in real time.
public sealed partial class GUIShopTab
{
    /// <summary>A press that wanders less than this far is still a tap.</summary>
    private const float TapTolerance = 0.25f;

    /// <summary>A fling aims at where its speed would take the row in this many seconds.</summary>
    private const float FlingSeconds = 1f / 8;

    public float minMoveSpeed = 20;

    /// <summary>The least speed of the glide after a tap.</summary>
    public float manualMoveSpeed = 40;
    public float flingMinMoveSpeed = 10;

    private bool m_pressed;
    private bool m_dragging;
    private int m_pressedItemIndex = -1;
    private float m_wander;
    private float m_pos;
    private float m_targetPos;
    private float m_speed;
    private float m_lastUpdateTime;

    /// <summary>Locking lets go of the finger and settles on the focused tile.</summary>
    public bool Locked
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            SetTargetItem(SelectedItemIndex, minMoveSpeed);
            m_pressed = m_dragging = false;
        }
    }

    public bool CanMoveLeft => SelectedItemIndex > 0;

    public bool CanMoveRight => SelectedItemIndex < ItemCount - 1;

    /// <summary>The item that the row glides to, or rests on.</summary>
    public int TargetItemIndex => RoundToItem(m_targetPos);

    /// <summary>Where in the row an item stands. An index past the last gives the row's end.</summary>
    public float CalculateItemPos(int index) =>
        index < ItemCount ? m_places[index].Position : m_places[^1].Position + itemSeparation;

    /// <summary>
    /// The first item that a position is not past by a threshold, to which a set's last item adds a second one.
    /// </summary>
    public int FindNearestItem(float pos, float threshold, float setThreshold)
    {
        for (var i = 0; i < ItemCount; i++)
        {
            if (pos < m_places[i].Position + threshold + (m_places[i].EndsItsSet ? setThreshold : 0))
                return i;
        }
        return ItemCount - 1;
    }

    public void SnapToItemIndex(int index)
    {
        SelectedItemIndex = index;
        m_pos = m_targetPos = CalculateItemPos(index);
        foreach (var place in m_places)
        {
            Tween.Stop(place.Tile.Owner);
            place.Tile.Transform.LocalScale = place == Selected ? itemFocusedScale : itemNormalScale;
        }
        PlaceRow();
        SelectedGUIItem.IsNew = false;
    }

    public bool TrySnapToItem(Item item)
    {
        var index = IndexOf(item.Name);
        if (index >= 0)
            SnapToItemIndex(index);
        return index >= 0;
    }

    /// <summary>Starts a glide to an item. The focus follows as the row moves.</summary>
    public void SetTargetItem(int index, float minSpeed)
    {
        m_targetPos = CalculateItemPos(index);
        m_speed = (m_targetPos - m_pos) switch
        {
            > 0 => MathF.Max(m_speed, minSpeed),
            < 0 => MathF.Min(m_speed, -minSpeed),
            _ => 0,
        };
    }

    public void SetTargetItemIndex(int index) => SetTargetItem(index, manualMoveSpeed);

    public void MoveLeft() => SetTargetItemIndex(Math.Max(SelectedItemIndex - 1, 0));

    public void MoveRight() => SetTargetItemIndex(Math.Min(SelectedItemIndex + 1, ItemCount - 1));

    /// <summary>
    /// Moves where the row is headed so many items on, as far as its ends. Counted from there and not from the focused tile,
    /// steps that come quicker than the glide add up.
    /// </summary>
    public void StepTarget(int items)
    {
        if (items != 0)
            SetTargetItemIndex(Math.Clamp(TargetItemIndex + items, 0, ItemCount - 1));
    }

    /// <summary>
    /// Keeps the row going toward a side, one item past the focused tile but never back from where it is headed. A key held
    /// down repeats at the desktop's pace, not the player's: counted this way, its row stops within an item of where it was
    /// when the key is let go.
    /// </summary>
    public void StepOn(int direction)
    {
        var next = Math.Clamp(SelectedItemIndex + Math.Sign(direction), 0, ItemCount - 1);
        if ((next - TargetItemIndex) * direction > 0)
            SetTargetItemIndex(next);
    }

    public override void Click(Vector3 position)
    {
        (m_pressed, m_wander, m_lastUpdateTime) = (true, 0, Time.Real);
        m_pressedItemIndex = FindNearestItem(position.X + m_pos, itemSeparation / 2, 0);
    }

    public override void Drag(Vector3 positionDelta)
    {
        var seconds = TakeElapsedSeconds();
        m_wander += positionDelta.X;
        m_dragging |= MathF.Abs(m_wander) > TapTolerance;
        if (!m_dragging || Locked)
            return;

        m_speed = seconds > float.Epsilon ? -positionDelta.X / seconds : 0;
        if (seconds > float.Epsilon)
            m_pos -= m_wander;
        m_wander = 0;
    }

    public override void Release()
    {
        if (Locked)
            return;

        if (m_dragging)
            SetTargetItem(ItemAfterDrag(), minMoveSpeed);
        else if (m_pressed)
            SetTargetItemIndex(m_pressedItemIndex);
        (m_pressed, m_dragging, m_lastUpdateTime) = (false, false, Time.Real);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        m_pos = m_targetPos = CalculateItemPos(SelectedItemIndex);
    }

    protected override void OnUpdate()
    {
        if (!m_pressed)
            Glide(TakeElapsedSeconds());
        m_pos = Maths.Clamp(m_pos, m_places[0].Position, m_places[^1].Position);
        if (RoundToItem(m_pos) is var nearest && nearest != SelectedItemIndex)
            MoveFocus(nearest);
        PlaceRow();
    }

    private float TakeElapsedSeconds()
    {
        var seconds = Time.Real - m_lastUpdateTime;
        m_lastUpdateTime = Time.Real;
        return seconds;
    }

    private int RoundToItem(float pos) => FindNearestItem(pos, itemSeparation / 2, itemSetTitleSeparation / 2);

    /// <summary>Where a drag ends. A fling goes at least to the next tile in its direction.</summary>
    private int ItemAfterDrag()
    {
        if (Maths.Approximately(m_speed, 0))
            return SelectedItemIndex;

        var aimed = RoundToItem(m_pos + m_speed * FlingSeconds);
        if (m_speed > flingMinMoveSpeed)
            return Math.Max(aimed, FindNearestItem(m_pos, 0, 0));
        if (m_speed < -flingMinMoveSpeed)
            return Math.Min(aimed, FindNearestItem(m_pos, itemSeparation, itemSetTitleSeparation));
        return aimed;
    }

    /// <summary>
    /// Slows uniformly so as to stop on the target. A long frame can use up the speed early; the row then arrives at once.
    /// </summary>
    private void Glide(float seconds)
    {
        var remaining = m_targetPos - m_pos;
        if (!Maths.Approximately(remaining, 0))
            m_speed -= seconds * m_speed * m_speed / (2 * remaining);

        if (m_speed * remaining > 0)
            m_pos += seconds * m_speed;
        else
            (m_pos, m_speed) = (m_targetPos, 0);
    }

    private void MoveFocus(int index)
    {
        SelectedGUIItem.IsNew = false;
        Tween.ScaleTo(SelectedGUIItem.Owner, itemNormalScale, itemMoveTime);
        SelectedItemIndex = index;
        Tween.ScaleTo(SelectedGUIItem.Owner, itemFocusedScale, itemMoveTime);
        GUIShop.Instance?.UpdateItemDetails();
    }

    private void PlaceRow() => ItemContainer.Transform.LocalPosition = Vector3.Right * -m_pos;
}
