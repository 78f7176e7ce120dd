namespace Vandrel.Platform;

/// <summary>An open row, column or scroll view. Disposing of it closes the group.</summary>
public readonly ref struct GuiScope
{
    private readonly GuiLayout m_layout;

    internal GuiScope(GuiLayout layout) => m_layout = layout;

    public void Dispose() => m_layout.End();
}
