namespace Vandrel.Bake;

/// <summary>Places rectangles in rows, from left to right and from top to bottom.</summary>
public sealed class Shelves(int width, int gap)
{
    private int m_x;
    private int m_rowTop;

    public int Height { get; private set; }

    public (int X, int Y) Place(int itemWidth, int itemHeight)
    {
        if (m_x > 0 && m_x + itemWidth > width)
            (m_x, m_rowTop) = (0, Height + gap);

        var place = (m_x, m_rowTop);
        m_x += itemWidth + gap;
        Height = Math.Max(Height, m_rowTop + itemHeight);
        return place;
    }
}
